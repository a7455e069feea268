using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Files numbers under the squares of ground that they cover, to find those near a place at once. A cell, once used,
/// keeps its own number for as long as the grid lives, so that what is filed can remember where. The cells lie in one
/// table and hold their first few numbers in it, so that reading a sparse cell reads nothing else.
/// </summary>
internal sealed class GroundGrid(float cellSize)
{
    private readonly Dictionary<long, int> _numbers = [];
    private Cell[] _cells = new Cell[16];

    /// <summary>The cells under a stretch of ground, given by its least and greatest x and z.</summary>
    public RectInt CellsUnder(Vector2 min, Vector2 max)
    {
        var first = CellAt(min);
        return new RectInt(first, CellAt(max) - first + Vector2Int.One);
    }

    public void Add(int item, RectInt cells)
    {
        for (var y = cells.Y; y < cells.Y + cells.Height; y++)
        for (var x = cells.X; x < cells.X + cells.Width; x++)
            Add(item, NumberOf(x, y));
    }

    public void Add(int item, int cell)
    {
        ref var filed = ref _cells[cell];
        if (filed.Crowd is null && filed.Count == Cell.Room)
            filed.Crowd = [.. filed.Few];
        if (filed.Crowd is null)
            filed.Few[filed.Count++] = item;
        else
        {
            if (filed.Count == filed.Crowd.Length)
                Array.Resize(ref filed.Crowd, 2 * filed.Count);
            filed.Crowd[filed.Count++] = item;
        }
    }

    public void Remove(int item, RectInt cells)
    {
        for (var y = cells.Y; y < cells.Y + cells.Height; y++)
        for (var x = cells.X; x < cells.X + cells.Width; x++)
            Remove(item, NumberOf(x, y));
    }

    public void Remove(int item, int cell)
    {
        var items = Items(ref _cells[cell]);
        var at = items.IndexOf(item);
        if (at < 0)
            return;
        items[at] = items[^1];
        _cells[cell].Count--;
    }

    public ReadOnlySpan<int> In(int x, int y) => _numbers.TryGetValue(Key(x, y), out var cell) ? In(cell) : [];

    /// <summary>What a cell holds, until something is next filed.</summary>
    public ReadOnlySpan<int> In(int cell) => Items(ref _cells[cell]);

    /// <summary>The number of a cell, which it is given the first time that it is asked for.</summary>
    public int NumberOf(int x, int y)
    {
        ref var number = ref CollectionsMarshal.GetValueRefOrAddDefault(_numbers, Key(x, y), out var known);
        if (known)
            return number;
        number = _numbers.Count - 1;
        if (number == _cells.Length)
            Array.Resize(ref _cells, 2 * number);
        return number;
    }

    private static Span<int> Items(ref Cell cell) =>
        cell.Crowd is { } crowd ? crowd.AsSpan(0, cell.Count) : ((Span<int>)cell.Few)[..cell.Count];

    private Vector2Int CellAt(Vector2 point) =>
        new(Scalar.FloorToInt(point.X / cellSize), Scalar.FloorToInt(point.Y / cellSize));

    // A long hashes as its two halves folded together, so rows are spread by a large odd number rather than shifted.
    private static long Key(int x, int y) => x + y * 1_000_003L;

    /// <summary>What is filed under one cell, in no order: in the table while it is few, and then in an array.</summary>
    private struct Cell
    {
        public const int Room = 6;
        public Slots Few;
        public int[]? Crowd;
        public int Count;
    }

    [InlineArray(Cell.Room)]
    private struct Slots
    {
        private int _first;
    }
}
