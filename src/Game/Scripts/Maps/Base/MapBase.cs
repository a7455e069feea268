namespace Game.Maps;

/// <summary>Everything a map does, on top of how a position finds its cell.</summary>
[Serializable]
public abstract class MapBase<T> : IMap<T>
{
    protected SRectInt _rect;
    protected T[,] _cells;

    protected MapBase(RectInt rect) => (_rect, _cells) = (rect, new T[rect.Width, rect.Height]);

    protected MapBase(Vector2Int size)
        : this(new RectInt(Vector2Int.Zero, size)) { }

    protected MapBase(Vector2Int size, T cell)
        : this(size) => SetAll(cell);

    protected MapBase(MapBase<T> other) => (_rect, _cells) = (other._rect, (T[,])other._cells.Clone());

    public RectInt Rect => _rect;
    public Vector2Int Size => _rect.size;
    public Vector2Int Min => _rect.min;
    public Vector2Int Max => Min + Size;

    public T this[int x, int y]
    {
        get => Get(x, y);
        set => Set(x, y, value);
    }

    public T this[Vector2Int pos]
    {
        get => Get(pos);
        set => Set(pos, value);
    }

    public abstract T Get(int x, int y);

    public abstract void Set(int x, int y, T cell);

    public bool InMap(int x, int y) => Rect.Contains(new Vector2Int(x, y));

    public bool Is(int x, int y, T cell) => EqualityComparer<T>.Default.Equals(cell, Get(x, y));

    public bool IsSafe(int x, int y, T cell) => InMap(x, y) && Is(x, y, cell);

    public T? GetSafe(int x, int y) => InMap(x, y) ? Get(x, y) : default;

    public void SetSafe(int x, int y, T cell)
    {
        if (InMap(x, y))
            Set(x, y, cell);
    }

    public bool InMap(Vector2Int pos) => InMap(pos.X, pos.Y);

    public bool Is(Vector2Int pos, T cell) => Is(pos.X, pos.Y, cell);

    public bool IsSafe(Vector2Int pos, T cell) => IsSafe(pos.X, pos.Y, cell);

    public T Get(Vector2Int pos) => Get(pos.X, pos.Y);

    public T? GetSafe(Vector2Int pos) => GetSafe(pos.X, pos.Y);

    public void Set(Vector2Int pos, T cell) => Set(pos.X, pos.Y, cell);

    public void SetSafe(Vector2Int pos, T cell) => SetSafe(pos.X, pos.Y, cell);

    public void SetAll(T cell) => Set(Rect, cell);

    public void Set(RectInt rect, T cell)
    {
        foreach (var pos in rect.Iterate())
            Set(pos, cell);
    }

    /// <summary>Copies a map of the same size cell for cell, wherever the two lie.</summary>
    public void Set(MapBase<T> other)
    {
        if (Size != other.Size)
            throw new ArgumentException("Can't copy, map sizes not match.");
        Array.Copy(other._cells, _cells, _cells.Length);
    }

    /// <summary>Copies the whole of the other map, wherever it lies.</summary>
    /// <remarks>
    /// A map's own cells are read in their array order, so a map whose rectangle does not say where its cells
    /// start (one fixed at (0, 0) copied from a moved one) is copied whole all the same.
    /// </remarks>
    public void Set(IMap<T> other, Vector2Int dstMin)
    {
        if (other is not MapBase<T> map)
        {
            Set(other, other.Rect, dstMin);
            return;
        }
        foreach (var offset in new RectInt(Vector2Int.Zero, map.Size).Iterate())
            Set(dstMin + offset, map._cells[offset.X, offset.Y]);
    }

    public void Set(IMap<T> other, RectInt srcRect, Vector2Int dstMin)
    {
        var (source, target) = (new LocalMap(srcRect), new LocalMap(dstMin, srcRect.Size));
        foreach (var offset in source)
            Set(target.GetWorld(offset), other.Get(source.GetWorld(offset)));
    }

    public RectIterator GetEnumerator() => new(Rect);

    IEnumerator<Vector2Int> IEnumerable<Vector2Int>.GetEnumerator() => GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
