/*
 * Stores cells in an array indexed by the position itself, with no offset, so a position outside
 * the array throws IndexOutOfRangeException.
 */
namespace Game.Maps;

/// <summary>A map of one size, whose positions count from (0, 0).</summary>
[Serializable]
public sealed class FixedMap<T> : MapBase<T>
{
    public FixedMap(int width, int height)
        : base(new Vector2Int(width, height)) { }

    public FixedMap(int width, int height, T cell)
        : base(new Vector2Int(width, height), cell) { }

    public FixedMap(Vector2Int size)
        : base(size) { }

    public FixedMap(Vector2Int size, T cell)
        : base(size, cell) { }

    /// <summary>
    /// The array is cloned, so setting a cell in one map leaves the other unchanged.
    /// </summary>
    public FixedMap(MapBase<T> other)
        : base(other) { }

    public override T Get(int x, int y) => _cells[x, y];

    public override void Set(int x, int y, T cell) => _cells[x, y] = cell;
}
