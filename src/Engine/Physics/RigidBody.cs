namespace Engine;

/// <summary>
/// Moves its object, with the colliders on and under it, in physics steps, and shows it between the last two. It
/// falls and tumbles unless it <see cref="StaysOnGround"/>. Walls stop it; other bodies do not.
/// </summary>
public sealed class RigidBody : Component
{
    private const float Bounciness = 0.3f;
    private const float Grip = 0.7f;
    private const float RollingDrag = 0.08f;

    /// <summary>How far off square, in degrees, a push into a wall keeps a sliding body sliding.</summary>
    private const float KeepSliding = 35;

    /// <summary>The speed along a wall, in units a second, from which a body counts as sliding along it.</summary>
    private const float Sliding = 0.5f;

    /// <summary>How far a body pushed square into a wall near its end slides to get past it.</summary>
    private const float NudgeReach = 3;

    /// <summary>How far beyond a wall's end a body that slides past it must stand clear.</summary>
    private const float Clearance = 0.05f;

    /// <summary>How far on past a wall's face the way round its end must be clear, as it is not past a fence's post.</summary>
    private const float PastEnd = 0.5f;

    private Pose _pose;
    private Pose _previous;
    private Pose _shown;
    private Vector3 _acceleration;

    /// <summary>Which way out of each wall that the last step backed it out of.</summary>
    private readonly List<Vector3> _walls = [];

    /// <summary>The velocity that the last step began with, before the walls took any of it.</summary>
    private Vector3 _approach;

    /// <summary>Each wall that the last step backed it out of, with the collider of its own that met it.</summary>
    private readonly List<(Collider Own, Collider Wall)> _met = [];

    /// <summary>Keeps its height, and slides along what it runs into.</summary>
    public bool StaysOnGround { get; init; }

    public Vector3 Velocity { get; set; }

    /// <summary>Radians per second about each axis of the world.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Where the simulation has it. Setting it, like moving the transform, is a jump.</summary>
    public Vector3 Position
    {
        get => Transform.Position == _shown.Position ? _pose.Position : Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation == _shown.Rotation ? _pose.Rotation : Transform.Rotation;
        set => Transform.Rotation = value;
    }

    internal List<Collider> Colliders { get; } = [];

    /// <summary>Whether the last step left it clear of the walls, so that it may go back there.</summary>
    internal bool IsClear { get; set; } = true;

    /// <summary>Accelerates it during the next step.</summary>
    public void Accelerate(Vector3 acceleration) => _acceleration += acceleration;

    /// <summary>
    /// What the walls that it leant on in the last step leave of a velocity: the part that runs along them, none
    /// that runs into them. A drive that aims at this slides round a post or along a wall met at a slant, as a body
    /// pressed against a smooth surface does; pressed square into a wall, or into a corner, nothing is left. A body
    /// that is sliding along a wall already slides on the same way while the velocity leans into the wall within
    /// <see cref="KeepSliding"/> of square, rather than settling where it meets the wall square and holding there.
    /// </summary>
    public Vector3 Slide(Vector3 velocity)
    {
        if (AlongWalls(velocity) is not { } along)
            return Vector3.Zero;
        var leansIn = _walls.Exists(wayOut => Vector3.Dot(velocity, wayOut) < 0);
        var keptSpeed = velocity.Length() * Scalar.Sin(KeepSliding);
        if (!leansIn || along.Length() >= keptSpeed || AlongWalls(Velocity) is not { } going)
            return along;
        if (going.Length() > Sliding && !HasJustMet())
            return going.Normalized * keptSpeed;
        if (!_walls.TrueForAll(wayOut => Vector3.Dot(wayOut, _walls[0]) > 0.99f))
            return along;
        // Pressed dead onto a post, a body does not balance there: it rolls off one side, here its right. Pressed
        // nearly square into a wall near its end, it slides past the nearer end, as a player who pushes at something
        // behind the wall means it to, even where it meets the wall on the corner at the other end; but past the
        // other end instead when only that one is clear, as where a fence runs on past its post.
        var (wayOut, right) = (_walls[0], Vector3.Cross(Vector3.Up, _walls[0]).Normalized);
        if (_met.TrueForAll(met => met.Wall.Shape.Radius > 0))
            return along.Length() >= Sliding ? along : right * keptSpeed;
        var (toRight, toLeft) = (0f, 0f);
        foreach (var (own, wall) in _met)
        {
            var (wayRight, wayLeft) = WaysRound(right, own.Shape, wall.Shape);
            (toRight, toLeft) = (MathF.Max(toRight, wayRight), MathF.Max(toLeft, wayLeft));
        }
        if (MathF.Max(toRight, toLeft) <= NudgeReach)
        {
            var physics = World.Service<PhysicsWorld>();
            bool IsClearPast(Vector3 side, float reach) =>
                physics.IsClear(_met[0].Own, side * (reach + Clearance) - wayOut * PastEnd);
            var (isRightClear, isLeftClear) = (IsClearPast(right, toRight), IsClearPast(-right, toLeft));
            if (isRightClear != isLeftClear)
                return (isRightClear ? right : -right) * keptSpeed;
        }
        return MathF.Min(toRight, toLeft) > NudgeReach ? along
            : toRight <= toLeft ? right * keptSpeed
            : -right * keptSpeed;
    }

    /// <summary>How far a shape must slide to its right and to its left along a wall to clear the wall's ends.</summary>
    private static (float Right, float Left) WaysRound(Vector3 right, in Shape shape, in Shape wall)
    {
        var own = shape.ReachAlong(right);
        return (wall.Reach(shape.Center, right) + own, wall.Reach(shape.Center, -right) + own);
    }

    /// <summary>
    /// Whether the last step ran into a wall more than along it, as a body does that meets the wall rather than
    /// sliding along it already.
    /// </summary>
    private bool HasJustMet() =>
        _walls.Exists(wayOut =>
        {
            var into = -Vector3.Dot(_approach, wayOut);
            return into > (_approach + wayOut * into).Length();
        });

    /// <summary>The part of a velocity that runs along the walls leant on; none if it runs into a corner.</summary>
    private Vector3? AlongWalls(Vector3 velocity)
    {
        for (var pass = 0; pass < 2; pass++)
        {
            foreach (var wayOut in _walls)
                velocity -= wayOut * MathF.Min(Vector3.Dot(velocity, wayOut), 0);
        }
        foreach (var wayOut in _walls)
        {
            if (Vector3.Dot(velocity, wayOut) < -1e-4f)
                return null;
        }
        return velocity;
    }

    internal void Advance(Vector3 gravity, float deltaTime)
    {
        _walls.Clear();
        _met.Clear();
        _previous = new Pose(Position, Rotation);
        Velocity += (StaysOnGround ? _acceleration : _acceleration + gravity) * deltaTime;
        _acceleration = Vector3.Zero;
        if (StaysOnGround)
            Velocity = Velocity with { Y = 0 };
        _approach = Velocity;

        _pose = _previous with { Position = _previous.Position + Velocity * deltaTime };
        if (AngularVelocity != Vector3.Zero)
            Spin(deltaTime);
        Show(_pose);
    }

    /// <summary>Moves one of its colliders out of a wall, and loses the speed that it had towards the wall.</summary>
    internal void BackOut(Vector3 wayOut, Collider own, Collider wall)
    {
        var normal = (StaysOnGround ? wayOut with { Y = 0 } : wayOut).Normalized;
        Velocity -= normal * MathF.Min(Vector3.Dot(Velocity, normal), 0);
        if (normal != Vector3.Zero)
        {
            _walls.Add(normal);
            _met.Add((own, wall));
        }
        Shift(normal * wayOut.Length());
    }

    /// <summary>Goes back to where the step began, and stands.</summary>
    internal void StepBack()
    {
        Velocity = Vector3.Zero;
        _pose = _previous;
        Show(_pose);
    }

    /// <summary>Bounces a shape off the ground, which trips it where it touches.</summary>
    internal void Land(in Shape shape)
    {
        var depth = -shape.Bounds.Min.Y;
        if (StaysOnGround || depth <= 0)
            return;

        var arm = shape.LowestPoint - shape.Center;
        var inertia = 0.4f * (shape.HalfSize.LengthSquared() + shape.Radius * shape.Radius) + 1e-4f;
        var fall = MathF.Max(-VelocityAt(arm).Y, 0);
        var lift = Push(arm, inertia, Vector3.Up, fall * (fall > 1 ? 1 + Bounciness : 1), float.MaxValue);
        var skid = VelocityAt(arm) with { Y = 0 };
        Push(arm, inertia, -skid.Normalized, skid.Length(), Grip * lift);
        AngularVelocity *= 1 - RollingDrag;
        Shift(Vector3.Up * depth);
    }

    internal void Interpolate(float t)
    {
        if (Transform.Position != _shown.Position)
            _previous.Position = _pose.Position = Transform.Position;
        if (Transform.Rotation != _shown.Rotation)
            _previous.Rotation = _pose.Rotation = Transform.Rotation;
        var rotation =
            _previous.Rotation == _pose.Rotation
                ? _pose.Rotation
                : Quaternion.Lerp(_previous.Rotation, _pose.Rotation, t);
        Show(new Pose(_previous.Position + (_pose.Position - _previous.Position) * t, rotation));
    }

    protected override void OnEnable()
    {
        _pose = _previous = _shown = new Pose(Transform.Position, Transform.Rotation);
        World.Service<PhysicsWorld>().Add(this);
    }

    protected override void OnDisable() => World.Service<PhysicsWorld>().Remove(this);

    /// <summary>Turns about the middle of the first solid collider, wherever the object's own origin is.</summary>
    private void Spin(float deltaTime)
    {
        var turn = Quaternion.AngleAxis(
            AngularVelocity.Length() * deltaTime * Scalar.RadiansToDegrees,
            AngularVelocity
        );
        var solid = Colliders.Find(static collider => !collider.IsTrigger);
        var middle = (solid?.Transform.TransformPoint(solid.Center) ?? Transform.Position) - Transform.Position;
        _pose = new Pose(_pose.Position + middle - turn * middle, Quaternion.Normalize(turn * _pose.Rotation));
    }

    private Vector3 VelocityAt(Vector3 arm) => Velocity + Vector3.Cross(AngularVelocity, arm);

    /// <summary>Gives the point at the end of an arm more speed in a direction; returns the impulse that took.</summary>
    private float Push(Vector3 arm, float inertia, Vector3 direction, float speed, float maxImpulse)
    {
        var lever = Vector3.Cross(arm, direction);
        var impulse = MathF.Min(speed / (1 + lever.LengthSquared() / inertia), maxImpulse);
        Velocity += direction * impulse;
        AngularVelocity += lever * (impulse / inertia);
        return impulse;
    }

    private void Shift(Vector3 offset)
    {
        _pose.Position += offset;
        Show(_pose);
    }

    private void Show(Pose pose)
    {
        if (Transform.Position != pose.Position)
            Transform.Position = pose.Position;
        if (Transform.Rotation != pose.Rotation)
            Transform.Rotation = pose.Rotation;
        _shown = new Pose(Transform.Position, Transform.Rotation);
    }

    private record struct Pose(Vector3 Position, Quaternion Rotation);
}
