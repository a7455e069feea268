namespace Content.Islands;

/// <summary>Why ground is not free to be sown.</summary>
[Flags]
public enum Claim
{
    None = 0,

    /// <summary>Someone needs to move about here: nothing solid.</summary>
    Clearing = 1,

    /// <summary>Paved or burnt: nothing that grows.</summary>
    Unplanted = 2,

    /// <summary>Taken: nothing at all.</summary>
    Bare = 4,
}

/// <summary>The ground of a landscape that is spoken for.</summary>
internal sealed class Claims
{
    /// <summary>The widest thing that is sown, so that a point need look in one cell only.</summary>
    private const float Reach = 4;
    private const float CellSize = 8;

    private readonly Dictionary<Vector2, List<(Footprint Area, Claim Claim)>> _cells = [];

    public Claims(IEnumerable<Footprint> clearings)
    {
        foreach (var clearing in clearings)
            Add(clearing, Claim.Clearing);
    }

    public void Add(Footprint area, Claim claim)
    {
        var extent = new Vector2(area.Size.Length() / 2 + Reach);
        var (min, max) = (CellOf(area.Center - extent), CellOf(area.Center + extent));
        for (var y = min.Y; y <= max.Y; y++)
        for (var x = min.X; x <= max.X; x++)
        {
            _cells.TryAdd(new(x, y), []);
            _cells[new(x, y)].Add((area, claim));
        }
    }

    public bool Touch(Vector2 point, float radius, Claim ignored) =>
        _cells.TryGetValue(CellOf(point), out var near)
        && near.Exists(entry => (entry.Claim & ignored) == 0 && entry.Area.IsWithin(radius, point));

    private static Vector2 CellOf(Vector2 point) =>
        new(MathF.Floor(point.X / CellSize), MathF.Floor(point.Y / CellSize));
}
