namespace Game.Maps;

/// <summary>A frame of local coordinates over a box of world cells. It can be turned and mirrored; the box stays.</summary>
public struct LocalMap(Vector2Int worldMin, Vector2Int size) : IEnumerable<Vector2Int>
{
    private readonly Vector2Int _world_MinIN = worldMin;
    private readonly Vector2Int _world_Size = size;
    private Vector2Int _world_Zero = worldMin;

    public LocalMap(RectInt rect)
        : this(rect.Min, rect.Size) { }

    public LocalMap(Vector2Int size)
        : this(Vector2Int.Zero, size) { }

    /// <summary>A part of another frame, turned like it, with its zero at the part's local minimum.</summary>
    public LocalMap(LocalMap other, RectInt rect)
        : this(other.GetWorld(rect))
    {
        (AxisX, AxisY) = (other.AxisX, other.AxisY);
        SetZeroToLocalMin();
    }

    /// <summary>The step in the world for one step along local x.</summary>
    public Vector2Int AxisX { get; private set; } = Vector2Int.Right;
    public Vector2Int AxisY { get; private set; } = Vector2Int.Up;

    public readonly Vector2Int Local_Size =>
        new(Utils.Dot(_world_Size, AxisX.Abs()), Utils.Dot(_world_Size, AxisY.Abs()));

    /// <summary>The box's first cell, in local coordinates.</summary>
    public readonly Vector2Int Local_MinIN => Vector2Int.Min(GetLocal(_world_MinIN), GetLocal(World_MaxIN));

    /// <summary>The box's last cell, in local coordinates.</summary>
    public readonly Vector2Int Local_MaxIN => Vector2Int.Max(GetLocal(_world_MinIN), GetLocal(World_MaxIN));
    public readonly RectInt LocalRect => new(Local_MinIN, Local_Size);

    private readonly Vector2Int World_MaxIN => _world_MinIN + _world_Size - Vector2Int.One;

    public readonly Vector2Int GetWorld(int localX, int localY) => _world_Zero + AxisX * localX + AxisY * localY;

    public readonly Vector2Int GetWorld(Vector2Int local) => GetWorld(local.X, local.Y);

    public readonly RectInt GetWorld(RectInt local)
    {
        var (first, last) = (GetWorld(local.Min), GetWorld(local.Max - Vector2Int.One));
        return new RectInt(Vector2Int.Min(first, last), (last - first).Abs() + Vector2Int.One);
    }

    public readonly Vector2Int GetLocal(Vector2Int world) =>
        new(Utils.Dot(world - _world_Zero, AxisX), Utils.Dot(world - _world_Zero, AxisY));

    /// <summary>Turns the axes, and moves the zero to the corner that is now the local minimum.</summary>
    public void Rotate_CCW90(int times)
    {
        for (var i = 0; i < times; i++)
            (AxisX, AxisY) = (AxisX.Rotated_ccw_90(), AxisY.Rotated_ccw_90());
        SetZeroToLocalMin();
    }

    public void SetZeroToLocalMin() => _world_Zero = GetWorld(Local_MinIN);

    // Changing an axis leaves the zero where it is, so local coordinates may turn negative.
    public void SetAxisX(Vector2Int worldAxisX) => AxisX = worldAxisX;

    public void SetAxisY(Vector2Int worldAxisY) => AxisY = worldAxisY;

    public void MirrorX_local() => AxisX = -AxisX;

    public void MirrorY_local() => AxisY = -AxisY;

    public void MirrorX_global() => (AxisX, AxisY) = AxisX.X != 0 ? (-AxisX, AxisY) : (AxisX, -AxisY);

    public void MirrorY_global() => (AxisX, AxisY) = AxisY.Y != 0 ? (AxisX, -AxisY) : (-AxisX, AxisY);

    public readonly RectIterator GetEnumerator() => new(LocalRect);

    readonly IEnumerator<Vector2Int> IEnumerable<Vector2Int>.GetEnumerator() => GetEnumerator();

    readonly System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
