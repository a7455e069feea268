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
    private const float KeepSliding = 30;

    /// <summary>The speed along a wall, in units a second, from which a body counts as sliding along it.</summary>
    private const float Sliding = 0.5f;

    /// <summary>How far a body pushed square into a wall near its end slides to get past it.</summary>
    private const float NudgeReach = 3;

    private Pose _pose;
    private Pose _previous;
    private Pose _shown;
    private Vector3 _acceleration;

    /// <summary>Which way out of each wall that the last step backed it out of.</summary>
    private readonly List<Vector3> _walls = [];

    /// <summary>
    /// For each wall that the last step backed it out of, how far the body must slide along it to its right and to
    /// its left to get past its end; none for a round wall, which it may roll off either way.
    /// </summary>
    private readonly List<(float Right, float Left)?> _waysRound = [];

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
        if (going.Length() > Sliding)
            return going.Normalized * keptSpeed;
        if (along.Length() >= Sliding || !_walls.TrueForAll(wayOut => Vector3.Dot(wayOut, _walls[0]) > 0.99f))
            return along;
        // Pressed dead onto a post, a body does not balance there: it rolls off one side, here its right. Pressed
        // square into a wall near its end, it slides past the end, as a player who pushes at something behind
        // the wall means it to.
        var right = Vector3.Cross(Vector3.Up, _walls[0]).Normalized;
        if (_waysRound.TrueForAll(way => way is null))
            return right * keptSpeed;
        var (toRight, toLeft) = (_waysRound.Max(way => way?.Right ?? 0), _waysRound.Max(way => way?.Left ?? 0));
        return MathF.Min(toRight, toLeft) > NudgeReach ? along
            : toRight <= toLeft ? right * keptSpeed
            : -right * keptSpeed;
    }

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
        _waysRound.Clear();
        _previous = new Pose(Position, Rotation);
        Velocity += (StaysOnGround ? _acceleration : _acceleration + gravity) * deltaTime;
        _acceleration = Vector3.Zero;
        if (StaysOnGround)
            Velocity = Velocity with { Y = 0 };

        _pose = _previous with { Position = _previous.Position + Velocity * deltaTime };
        if (AngularVelocity != Vector3.Zero)
            Spin(deltaTime);
        Show(_pose);
    }

    /// <summary>
    /// Moves out of a wall and loses the speed that it had towards it. The wall's shape tells the shortest way round
    /// it, when it is not round.
    /// </summary>
    internal void BackOut(Vector3 wayOut, in Shape shape, in Shape wall)
    {
        var normal = (StaysOnGround ? wayOut with { Y = 0 } : wayOut).Normalized;
        Velocity -= normal * MathF.Min(Vector3.Dot(Velocity, normal), 0);
        if (normal != Vector3.Zero)
        {
            _walls.Add(normal);
            _waysRound.Add(wall.Radius > 0 ? null : WaysRound(normal, shape, wall));
        }
        Shift(normal * wayOut.Length());
    }

    /// <summary>How far a shape must slide to the right and to the left of a way out of a wall to clear its side.</summary>
    private static (float Right, float Left) WaysRound(Vector3 wayOut, in Shape shape, in Shape wall)
    {
        var right = Vector3.Cross(Vector3.Up, wayOut).Normalized;
        var own = shape.ReachAlong(right);
        return (wall.Reach(shape.Center, right) + own, wall.Reach(shape.Center, -right) + own);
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
