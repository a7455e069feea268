namespace Game.Maps;

/// <summary>Walks a rectangle's border counter-clockwise, each cell once, and ends at its minimum corner.</summary>
public struct PerimeterIterator(RectInt rect) : IEnumerator<Vector2Int>
{
    private const int Edges = 4;

    private LocalMap _localMap = new(rect);
    private int _localX;
    private int _rotation;

    public readonly Vector2Int Current =>
        IsThin
            ? rect.Min + (rect.Width == 1 ? Vector2Int.Up : Vector2Int.Right) * (_localX - 1)
            : _localMap.GetWorld(_localX, 0);

    readonly object System.Collections.IEnumerator.Current => Current;

    /// <summary>A single row or column is all border, and going round it would meet its cells twice.</summary>
    private readonly bool IsThin => rect.Width < 2 || rect.Height < 2;

    public bool MoveNext()
    {
        _localX++;
        if (IsThin)
            return rect.Width > 0 && _localX <= rect.Width * rect.Height;
        if (_localX < _localMap.Local_Size.X)
            return _rotation < Edges;
        _localX = 1;
        _localMap.Rotate_CCW90(1);
        return ++_rotation < Edges;
    }

    public void Reset() => this = new PerimeterIterator(rect);

    public readonly void Dispose() { }
}

/// <summary>A rectangle as the sequence of its border cells.</summary>
public readonly struct Perimeter(RectInt rect) : IEnumerable<Vector2Int>
{
    public PerimeterIterator GetEnumerator() => new(rect);

    IEnumerator<Vector2Int> IEnumerable<Vector2Int>.GetEnumerator() => GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}

public static class PerimeterIteratorExt
{
    public static Perimeter Perimeter<T>(this IMap<T> map) => new(map.Rect);
}
