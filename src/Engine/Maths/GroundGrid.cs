using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Files things under the squares of ground that they cover, to find those near a place at once.</summary>
internal sealed class GroundGrid<T>(float cellSize)
{
    private readonly Dictionary<long, List<T>> _cells = [];

    /// <summary>The cells under a stretch of ground, given by its least and greatest x and z.</summary>
    public RectInt CellsUnder(Vector2 min, Vector2 max)
    {
        var first = CellAt(min);
        return new RectInt(first, CellAt(max) - first + Vector2Int.One);
    }

    public void Add(T item, RectInt cells)
    {
        for (var y = cells.Y; y < cells.Y + cells.Height; y++)
        for (var x = cells.X; x < cells.X + cells.Width; x++)
            (CollectionsMarshal.GetValueRefOrAddDefault(_cells, Key(x, y), out _) ??= []).Add(item);
    }

    public void Remove(T item, RectInt cells)
    {
        for (var y = cells.Y; y < cells.Y + cells.Height; y++)
        for (var x = cells.X; x < cells.X + cells.Width; x++)
            _cells[Key(x, y)].Remove(item);
    }

    public ReadOnlySpan<T> In(int x, int y) => CollectionsMarshal.AsSpan(_cells.GetValueOrDefault(Key(x, y)));

    private Vector2Int CellAt(Vector2 point) =>
        new(Scalar.FloorToInt(point.X / cellSize), Scalar.FloorToInt(point.Y / cellSize));

    // A long hashes as its two halves folded together, so rows are spread by a large odd number rather than shifted.
    private static long Key(int x, int y) => x + y * 1_000_003L;
}
