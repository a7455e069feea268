/*
 * Keeps a local pose and derives the world pose from it only when it is read. Setters mark the
 * node and its subtree stale through Invalidate; reads go through Refresh, which brings the
 * parents up to date first. So a fresh node has fresh ancestors, and everything below a stale node
 * is stale. Sibling order is held twice, in the parent's child list and in order numbers drawn
 * from one shared counter, and the two must agree.
 */
namespace Engine;

/// <summary>An object's place in its parent, and through its parents in the world.</summary>
public class Transform : ISceneNode
{
    private static long _nextOrder;
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private long _order = _nextOrder++;
    private int _version;
    private bool _isStale = true;

    /// <summary>The pose in the world has changed since it was last read. Listeners must only take note.</summary>
    internal event Action? Moved;

    /// <summary>
    /// Set by the SceneObject constructor; SetParent needs it.
    /// </summary>
    public SceneObject Object { get; internal set; } = null!;
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;
    public int SiblingIndex => Parent?._children.IndexOf(this) ?? 0;

    Transform ISceneNode.Transform => this;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // Only the parent's matrix is involved, so the node's own rotation and scale don't matter
        // here.
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _rotation;
        }
        // The conjugate undoes the parent's rotation, as it is the inverse of a unit quaternion;
        // normalizing keeps rounding errors from building up.
        set =>
            LocalRotation = Quaternion.Normalize(
                Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value
            );
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale in the world, as far as three numbers can say it.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref _localToWorld;
        }
    }

    /// <summary>Changes whenever the pose in the world has, so that caches can tell when they are stale.</summary>
    public int Version
    {
        // Refreshing first matters: a move only marks the node stale, and the number rises when
        // the pose is recomputed.
        get
        {
            Refresh();
            return _version;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>
    /// A matrix without an inverse, such as one with a zero scale, gives the zero vector.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public void LookAt(Vector3 point, Vector3? up = null) => Rotation = Quaternion.LookRotation(point - Position, up);

    /// <summary>Makes this the parent's last child. An object without a parent is out of the scene, and inert.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        // Read before the parent changes, since all three are computed through it.
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        OrderLast();
        Invalidate();
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            // World scale 2 under a parent of scale 4 gives 0.5. A zero in the parent's scale
            // makes the quotient infinite or NaN, and then the local scale stays as it was.
            if (
                scale / (parent?.WorldScale ?? Vector3.One) is var localScale
                && float.IsFinite(localScale.LengthSquared())
            )
                LocalScale = localScale;
        }
        // Comes last because it can run component hooks, which should find the new parent and pose
        // in place.
        Object.RefreshActivity();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent?._children is not { } siblings)
            return;
        // Removed first, so the index counts among the remaining siblings and their count means
        // the end.
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        foreach (var sibling in siblings)
            sibling.OrderLast();
    }

    public bool IsUnder(Transform ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>Hierarchy order: a parent before its children, an elder sibling's whole tree before a younger's.</summary>
    internal static int CompareOrder(Transform a, Transform b)
    {
        // The deeper node climbs to the other's depth: with depths 3 and 1, a climbs twice. If
        // they then meet, one is the other's ancestor, and the sign of the difference puts the
        // ancestor first.
        var depthDifference = a.Depth() - b.Depth();
        for (var i = depthDifference; i > 0; i--)
            a = a.Parent!;
        for (var i = depthDifference; i < 0; i++)
            b = b.Parent!;
        if (a == b)
            return depthDifference;
        // Ends at siblings, or at two roots, whose parents are both null.
        while (a.Parent != b.Parent)
            (a, b) = (a.Parent!, b.Parent!);
        return a._order.CompareTo(b._order);
    }

    /// <summary>Puts this after every tree that is already there.</summary>
    internal void OrderLast() => _order = _nextOrder++;

    private protected void Change<T>(ref T slot, T value)
        where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;
        slot = value;
        Invalidate();
    }

    private int Depth() => Parent is null ? 0 : Parent.Depth() + 1;

    private void Invalidate()
    {
        // The subtree is already stale, so Moved fires once however many changes come between
        // reads.
        if (_isStale)
            return;
        _isStale = true;
        Moved?.Invoke();
        foreach (var child in _children)
            child.Invalidate();
    }

    private void Refresh()
    {
        if (!_isStale)
            return;
        var local = Matrix4x4.CreateFromQuaternion(LocalRotation);
        // Scaling the rows applies scale before rotation; the translation is set afterwards and
        // stays unscaled.
        local.X *= LocalScale.X;
        local.Y *= LocalScale.Y;
        local.Z *= LocalScale.Z;
        local.Translation = LocalPosition;
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        // Parent._rotation is read without a refresh, so this must follow the line above, where
        // LocalToWorld refreshes the parent.
        _rotation = Parent is null ? LocalRotation : Parent._rotation * LocalRotation;
        _version++;
        _isStale = false;
    }
}
