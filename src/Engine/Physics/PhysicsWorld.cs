namespace Engine;

/// <summary>The simulation: moves the bodies, keeps them out of walls and the ground, and reports contacts.</summary>
internal sealed class PhysicsWorld
{
    /// <summary>How far a body stays sunk in a wall, so that leaning on it is one long touch.</summary>
    private const float Lean = 0.005f;

    /// <summary>How many times a step backs a body out of walls that it was pushed into by others.</summary>
    private const int MaxPasses = 4;

    private readonly List<RigidBody> _bodies = [];

    /// <summary>Every collider that rides on a body, in one list, so that a step need not visit the bodies to reach them.</summary>
    private readonly List<Collider> _carried = [];
    private readonly List<Collider> _near = [];
    private readonly List<Collider> _probed = [];
    private readonly Contacts _contacts = new();

    public PhysicsWorld()
    {
        World.Every(FramePhase.Physics, Step);
        World.Every(FramePhase.Interpolation, Interpolate);
    }

    public Vector3 Gravity { get; set; } = Vector3.Down * 9.81f;

    /// <summary>For each layer, the mask of those that it meets.</summary>
    public int[] Meets { get; } = [.. Enumerable.Repeat(Physics.AllLayers, 32)];

    public ColliderIndex Colliders { get; } = new();

    public void Add(Collider collider)
    {
        Colliders.Add(collider);
        Attach(collider);
    }

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        Attach(collider);
    }

    public void Add(RigidBody body)
    {
        _bodies.Add(body);
        AttachCollidersUnder(body);
    }

    public void Remove(RigidBody body)
    {
        _bodies.Remove(body);
        AttachCollidersUnder(body);
    }

    public RaycastHit? Raycast(Vector3 origin, Vector3 direction, float length, int layers, bool includeTriggers)
    {
        Colliders.CatchUp();
        Colliders.Find(new Bounds(origin, origin).Including(origin + direction * length), layers, _near);
        RaycastHit? first = null;
        foreach (var collider in _near)
        {
            if (collider.IsTrigger && !includeTriggers)
                continue;
            if (collider.Shape.IsHitBy(origin, direction, first?.Distance ?? length, out var distance))
                first = new RaycastHit(collider, distance);
        }
        return first;
    }

    private void Step()
    {
        foreach (var body in _bodies)
        {
            body.Advance(Gravity, Time.FixedDeltaTime);
            foreach (var collider in body.Colliders)
                Colliders.CatchUp(collider);
        }
        Colliders.CatchUp();
        foreach (var collider in _carried)
        {
            if (!collider.IsTrigger)
                Resolve(collider);
        }
        foreach (var collider in _carried)
            Sense(collider);
        _contacts.Report();
    }

    private void Interpolate()
    {
        foreach (var body in _bodies)
            body.Interpolate(Time.FixedStepFraction);
    }

    /// <summary>
    /// Backing out of one wall may take a body into another, so it backs out again until it is clear. One that is
    /// still in them then has been pushed into a gap narrower than itself, and it stays where it last stood clear,
    /// which it still does, so that the next push into the gap finds it a clear place to go back to again.
    /// </summary>
    private void Resolve(Collider collider)
    {
        var body = collider.Body!;
        for (var pass = 0; Collide(body, collider); pass++)
        {
            if (pass < MaxPasses)
                continue;
            if (body.IsClear)
            {
                body.StepBack();
                Colliders.CatchUp();
            }
            body.IsClear = body.IsClear && !IsIn(collider);
            return;
        }
        body.IsClear = true;
    }

    /// <summary>Whether a collider is in a wall deeper than it leans, as where a body was set down inside one.</summary>
    private bool IsIn(Collider collider)
    {
        FindNear(collider);
        foreach (var wall in _near)
        {
            if (IsWall(wall) && collider.Shape.Overlaps(wall.Shape, out var wayOut) && wayOut.Length() > 2 * Lean)
                return true;
        }
        return false;
    }

    /// <summary>Backs a body out of the walls that its collider is in; true if it was in one deeper than it leans.</summary>
    private bool Collide(RigidBody body, Collider collider)
    {
        var isDeep = false;
        FindNear(collider);
        foreach (var wall in _near)
        {
            if (!IsWall(wall) || !collider.Shape.Overlaps(wall.Shape, out var wayOut))
                continue;
            _contacts.Note(collider, wall);
            isDeep |= wayOut.Length() > 2 * Lean;
            body.BackOut(wayOut.ClampLength(MathF.Max(wayOut.Length() - Lean, Lean / 100)), collider, wall);
            Colliders.CatchUp();
        }
        body.Land(collider.Shape);
        Colliders.CatchUp();
        return isDeep;
    }

    /// <summary>Whether a body's collider, moved by an offset, would stand clear of every wall.</summary>
    public bool IsClear(Collider own, Vector3 offset)
    {
        var moved = own.Shape with { Center = own.Shape.Center + offset };
        Colliders.CatchUp();
        Colliders.Find(moved.Bounds, Meets[Colliders.LayerOf(own)], _probed);
        return !_probed.Exists(wall => IsWall(wall) && moved.Overlaps(wall.Shape, out _));
    }

    /// <summary>A solid that rides on no body, which bodies are kept out of.</summary>
    private static bool IsWall(Collider collider) => !collider.IsTrigger && collider.Body is null;

    private void Sense(Collider collider)
    {
        Colliders.FindPairs(collider, Meets[Colliders.LayerOf(collider)], _near);
        foreach (var other in _near)
        {
            if (
                (collider.IsTrigger || other.IsTrigger)
                && other.Body != collider.Body
                && collider.Shape.Overlaps(other.Shape, out _)
            )
                _contacts.Note(collider, other);
        }
    }

    private void FindNear(Collider collider) => Colliders.FindNear(collider, Meets[Colliders.LayerOf(collider)], _near);

    private void AttachCollidersUnder(RigidBody body)
    {
        foreach (var collider in body.Object.FindAllInChildren<Collider>())
            Attach(collider);
    }

    /// <summary>Hands a collider that is in play to the nearest body in play above it.</summary>
    private void Attach(Collider collider)
    {
        if (collider.Body is { } carrier)
        {
            carrier.Colliders.Remove(collider);
            _carried.Remove(collider);
        }
        collider.Body = null;
        if (collider.Entry.IsPresent)
            Colliders.SetCarried(collider, false);
        for (var at = collider.Transform; collider.Entry.IsPresent && at is not null; at = at.Parent)
        {
            if (at.Object.Find<RigidBody>() is not { IsRunning: true } body)
                continue;
            (collider.Body = body).Colliders.Add(collider);
            _carried.Add(collider);
            Colliders.SetCarried(collider, true);
            return;
        }
    }
}
