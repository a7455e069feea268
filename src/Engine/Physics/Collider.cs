namespace Engine;

/// <summary>
/// Gives its object a solid or sensing shape. Two colliders touch only if their layers meet and at least one of them
/// has a <see cref="RigidBody"/> on its object or above it.
/// </summary>
public abstract class Collider : Component
{
    private PhysicsWorld? _physics;

    /// <summary>A trigger stops nothing; it reports what enters and leaves it.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The middle of the shape in the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    internal RigidBody? Body { get; set; }
    internal Shape Shape { get; private set; }
    internal Bounds Bounds { get; private set; }
    internal ColliderIndex.Entry Entry;

    /// <summary>Catches up with the transform.</summary>
    internal void Measure()
    {
        var (halfSize, radius) = Extent(Vector3.Abs(Transform.WorldScale));
        Shape = new Shape(Transform.TransformPoint(Center), Transform.Rotation, halfSize, radius);
        Bounds = Shape.Bounds;
    }

    /// <summary>The core and the skin of the <see cref="Engine.Shape"/> at a scale.</summary>
    private protected abstract (Vector3 HalfSize, float Radius) Extent(Vector3 scale);

    private protected void Change<T>(ref T measure, T value)
    {
        measure = value;
        MarkMoved();
    }

    protected override void OnEnable()
    {
        _physics = World.Service<PhysicsWorld>();
        _physics.Add(this);
        Transform.Moved += MarkMoved;
    }

    protected override void OnDisable()
    {
        Transform.Moved -= MarkMoved;
        _physics?.Remove(this);
        _physics = null;
    }

    internal void MarkMoved() => _physics?.Colliders.MarkMoved(this);
}

public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    private protected override (Vector3, float) Extent(Vector3 scale) =>
        (Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

/// <summary>A capsule that stands along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>From end to end, caps included.</summary>
    public float Height { get; init; } = 2;

    private protected override (Vector3, float) Extent(Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return (Vector3.Up * MathF.Max(Height * scale.Y / 2 - radius, 0), radius);
    }
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    private protected override (Vector3, float) Extent(Vector3 scale) => (Size * scale / 2, 0);
}
