/*
 * Turns a RectInt into a sequence for foreach: Iterate wraps it, and each GetEnumerator call
 * starts a fresh walk.
 */
namespace Game.Maps;

/// <summary>Walks a rectangle row by row, from the bottom left.</summary>
public struct RectIterator(RectInt rect) : IEnumerator<Vector2Int>
{
    /// <summary>
    /// Starts one step before the first cell, so Current is valid only after MoveNext has returned
    /// true.
    /// </summary>
    private int _x = -1;
    private int _y;

    public RectIterator(Vector2Int size)
        : this(new RectInt(Vector2Int.Zero, size)) { }

    public readonly Vector2Int Current => rect.Min + new Vector2Int(_x, _y);

    readonly object System.Collections.IEnumerator.Current => Current;

    /// <summary>
    /// A 2 by 2 rectangle at (0, 0) gives (0, 0), (1, 0), (0, 1), (1, 1), then _y reaches 2 and the
    /// walk ends.
    /// </summary>
    public bool MoveNext()
    {
        if (++_x >= rect.Width)
            (_x, _y) = (0, _y + 1);
        // With zero width the row test alone would still pass for rows below the height, yielding
        // cells that don't exist.
        return rect.Width > 0 && _y < rect.Height;
    }

    public void Reset() => (_x, _y) = (-1, 0);

    public readonly void Dispose() { }
}

public static class RectIteratorExt
{
    public static Rect Iterate(this RectInt rect) => new(rect);

    public static void Set<T>(FixedMap<T> map, RectInt rect, T cell) => map.Set(rect, cell);

    /// <summary>A rectangle as the sequence of its positions.</summary>
    public readonly struct Rect(RectInt rect) : IEnumerable<Vector2Int>
    {
        public RectIterator GetEnumerator() => new(rect);

        IEnumerator<Vector2Int> IEnumerable<Vector2Int>.GetEnumerator() => GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
