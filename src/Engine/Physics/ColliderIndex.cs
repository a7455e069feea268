namespace Engine;

/// <summary>The broad phase: finds the colliders near a place. One that stands still costs nothing.</summary>
internal sealed class ColliderIndex
{
    private readonly GroundGrid<Collider> _grid = new(cellSize: 4);
    private readonly List<Collider> _moved = [];
    private int _query;
    private int _lastTicket;

    public void Add(Collider collider)
    {
        collider.Entry.Ticket = ++_lastTicket;
        MarkMoved(collider);
    }

    public void Remove(Collider collider)
    {
        collider.Entry.Ticket = 0;
        File(collider, default);
    }

    public void MarkMoved(Collider collider)
    {
        if (collider.Entry.HasMoved)
            return;
        collider.Entry.HasMoved = true;
        _moved.Add(collider);
    }

    /// <summary>Measures and refiles the colliders that have moved.</summary>
    public void CatchUp()
    {
        foreach (var collider in _moved)
        {
            collider.Entry.HasMoved = false;
            if (!collider.Entry.IsPresent)
                continue;
            collider.Measure();
            File(collider, CellsUnder(collider.Bounds));
        }
        _moved.Clear();
    }

    /// <summary>Fills a list with the colliders on some layers whose bounds touch the given ones.</summary>
    public void Find(Bounds bounds, int layers, List<Collider> found)
    {
        found.Clear();
        _query++;
        var cells = CellsUnder(bounds);
        for (var y = cells.Y; y < cells.Y + cells.Height; y++)
        for (var x = cells.X; x < cells.X + cells.Width; x++)
        {
            foreach (var collider in _grid.In(x, y))
            {
                if (collider.Entry.LastQuery == _query)
                    continue;
                collider.Entry.LastQuery = _query;
                if ((layers >> collider.Object.Layer & 1) != 0 && collider.Bounds.Intersects(bounds))
                    found.Add(collider);
            }
        }
    }

    private RectInt CellsUnder(Bounds bounds) =>
        _grid.CellsUnder(new Vector2(bounds.Min.X, bounds.Min.Z), new Vector2(bounds.Max.X, bounds.Max.Z));

    private void File(Collider collider, RectInt cells)
    {
        if (cells == collider.Entry.Cells)
            return;
        _grid.Remove(collider, collider.Entry.Cells);
        _grid.Add(collider, collider.Entry.Cells = cells);
    }

    /// <summary>What the index keeps on each collider.</summary>
    internal struct Entry
    {
        public RectInt Cells;
        public bool HasMoved;
        public int LastQuery;

        /// <summary>A new number each time that the collider is added, and 0 while it is out.</summary>
        public int Ticket;

        public readonly bool IsPresent => Ticket != 0;
    }
}
