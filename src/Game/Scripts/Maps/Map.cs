namespace Game.Maps;

/// <summary>A map that lies anywhere in the world, and can grow, shrink and move.</summary>
[Serializable]
public sealed class Map<T> : MapBase<T>
{
    public Map(int width, int height)
        : base(new Vector2Int(width, height)) { }

    public Map(int width, int height, T cell)
        : base(new Vector2Int(width, height), cell) { }

    public Map(Vector2Int size)
        : base(size) { }

    public Map(Vector2Int size, T cell)
        : base(size, cell) { }

    public Map(RectInt rect)
        : base(rect) { }

    public Map(MapBase<T> other)
        : base(other) { }

    public override T Get(int x, int y) => _cells[x - Min.X, y - Min.Y];

    public override void Set(int x, int y, T cell) => _cells[x - Min.X, y - Min.Y] = cell;

    /// <summary>Moves the map, cells and all.</summary>
    public void SetMin(Vector2Int min) => _rect = new SRectInt(min, Size);

    public void SetExtend(int x, int y, T cell) => SetExtend(new Vector2Int(x, y), cell);

    public void SetExtend(Vector2Int pos, T cell) => SetExtend(new RectInt(pos, Vector2Int.One), cell, 0);

    public void SetExtend(RectInt rect, T cell, int border) => SetExtend(rect, cell, default!, false, border);

    /// <summary>Grows just far enough to hold the rectangle and a border round it, then fills the rectangle.</summary>
    /// <param name="setAll">New cells hold <paramref name="init"/> instead of the default.</param>
    public void SetExtend(RectInt rect, T cell, T init, bool setAll, int border)
    {
        if (CheckExtendRequired(rect.Grow(border), out var extendMin, out var extendMax))
            Extend(extendMin, extendMax, init, setAll);
        Set(rect, cell);
    }

    /// <summary>Moves the sides outwards, or by negative amounts inwards. Cells that remain keep their positions.</summary>
    public void Extend(Vector2Int min, Vector2Int max, T cell, bool setAll)
    {
        var grown = new Map<T>(Rect.Grow(min, max));
        if (setAll)
            grown.SetAll(cell);
        var kept = Rect.Intersection(grown.Rect);
        grown.Set(this, kept, kept.Min);
        (_rect, _cells) = (grown._rect, grown._cells);
    }

    private bool CheckExtendRequired(RectInt rect, out Vector2Int extendMin, out Vector2Int extendMax)
    {
        extendMin = Vector2Int.Max(Vector2Int.Zero, Min - rect.Min);
        extendMax = Vector2Int.Max(Vector2Int.Zero, rect.Max - Max);
        return extendMin + extendMax != Vector2Int.Zero;
    }
}
