namespace Content.Islands;

/// <summary>
/// Solids filed by the squares of ground that they reach over, so that what stands near a point or near another
/// solid is found among a few, not among all of an island's.
/// </summary>
internal sealed class Neighbourhood(float reach)
{
    private const float CellSize = 8;

    private readonly Dictionary<(int, int), List<int>> _cells = [];
    private readonly Dictionary<(int, int), List<int>> _filledCells = [];

    public List<Footprint> Solids { get; } = [];

    /// <summary>The outlines of the gaps that are filled, each with the circle that holds it.</summary>
    private List<(Vector2[] Outline, Vector2 Center, float Radius)> Filled { get; } = [];

    /// <summary>Files a solid over the ground that it covers and <paramref name="reach"/> round it.</summary>
    public void Add(Footprint solid)
    {
        foreach (var cell in Cells(solid.Center, solid.Size.Length() / 2 + reach))
            Cell(_cells, cell).Add(Solids.Count);
        Solids.Add(solid);
    }

    /// <summary>Files the outline of a gap that is filled.</summary>
    public void Fill(Vector2[] outline)
    {
        var center = outline.Aggregate(Vector2.Zero, (sum, at) => sum + at) / outline.Length;
        var radius = outline.Max(at => Vector2.Distance(at, center));
        foreach (var cell in Cells(center, radius))
            Cell(_filledCells, cell).Add(Filled.Count);
        Filled.Add((outline, center, radius));
    }

    /// <summary>The solids filed where a point is: every one that covers it is among them.</summary>
    public IEnumerable<Footprint> Near(Vector2 point) =>
        _cells.TryGetValue(CellOf(point), out var near) ? near.Select(i => Solids[i]) : [];

    /// <summary>The outlines of filled gaps whose circles hold a point.</summary>
    public IEnumerable<Vector2[]> FilledNear(Vector2 point) =>
        _filledCells.TryGetValue(CellOf(point), out var near)
            ? near.Where(i => Vector2.Distance(Filled[i].Center, point) <= Filled[i].Radius)
                .Select(i => Filled[i].Outline)
            : [];

    /// <summary>
    /// Every two of the first <paramref name="count"/> solids that share a square, the later at
    /// <paramref name="from"/> or after, in the order of the first and then of the second.
    /// </summary>
    public List<(int, int)> Pairs(int from, int count)
    {
        var pairs = new HashSet<(int, int)>();
        foreach (var cell in _cells.Values)
        {
            foreach (var i in cell)
            {
                foreach (var j in cell)
                {
                    if (i < j && j >= from && j < count)
                        pairs.Add((i, j));
                }
            }
        }
        return [.. pairs.Order()];
    }

    private static List<int> Cell(Dictionary<(int, int), List<int>> cells, (int, int) cell)
    {
        if (!cells.TryGetValue(cell, out var list))
            cells[cell] = list = [];
        return list;
    }

    private static IEnumerable<(int, int)> Cells(Vector2 center, float radius)
    {
        var (min, max) = (CellOf(center - new Vector2(radius)), CellOf(center + new Vector2(radius)));
        for (var y = min.Item2; y <= max.Item2; y++)
        for (var x = min.Item1; x <= max.Item1; x++)
            yield return (x, y);
    }

    private static (int, int) CellOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));
}
