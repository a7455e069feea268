namespace Game.Maps;

/// <summary>A rectangle of positions, each holding a cell. It enumerates its positions, row by row from the bottom.</summary>
public interface IMap<T> : IEnumerable<Vector2Int>
{
    RectInt Rect { get; }
    Vector2Int Size { get; }
    Vector2Int Min { get; }

    /// <summary>The corner just past the last cell.</summary>
    Vector2Int Max { get; }

    T this[int x, int y] { get; set; }
    T this[Vector2Int pos] { get; set; }

    void Set(IMap<T> other, Vector2Int dstMin);
    void Set(IMap<T> other, RectInt srcRect, Vector2Int dstMin);
    void Set(RectInt rect, T cell);
    void SetAll(T cell);

    // The safe forms test the position first; the others fail outside the map.
    bool InMap(int x, int y);
    bool Is(int x, int y, T cell);
    bool IsSafe(int x, int y, T cell);
    T Get(int x, int y);
    T? GetSafe(int x, int y);
    void Set(int x, int y, T cell);

    bool InMap(Vector2Int pos);
    bool Is(Vector2Int pos, T cell);
    bool IsSafe(Vector2Int pos, T cell);
    T Get(Vector2Int pos);
    T? GetSafe(Vector2Int pos);
    void Set(Vector2Int pos, T cell);
}
