namespace Engine;

/// <summary>A point on a navigation mesh, in (x, z), with the triangle that it lies in.</summary>
internal readonly record struct Spot(Vector2 Point, int Triangle)
{
    public Vector3 Position => new(Point.X, 0, Point.Y);
}

/// <summary>The walkable ground, as triangles at height 0. It never changes, so worlds may share one.</summary>
public sealed class NavigationMesh
{
    internal const int Outside = -1;
    private const float CellSize = 4;

    public static readonly NavigationMesh Empty = new([], []);

    /// <summary>How far from a door's line the ends of a side may lie, and the side still be taken to run along it.</summary>
    private const float DoorSlack = 0.02f;

    private readonly int[] _neighbours;
    private readonly int[] _doorSides;
    private readonly GroundGrid _grid = new(CellSize);

    internal NavigationMesh(Triangle[] triangles, (Vector2 From, Vector2 To)[] doors)
    {
        Triangles = triangles;
        Doors = doors;
        _neighbours = new int[3 * triangles.Length];
        _doorSides = new int[3 * triangles.Length];
        var owners = new Dictionary<(Vector2, Vector2), int>();
        for (var i = 0; i < triangles.Length; i++)
        {
            _grid.Add(i, _grid.CellsUnder(triangles[i].Min, triangles[i].Max));
            for (var side = 0; side < 3; side++)
                owners[triangles[i].Side(side)] = i;
        }
        for (var i = 0; i < _neighbours.Length; i++)
        {
            var (right, left) = triangles[i / 3].Side(i % 3);
            _neighbours[i] = owners.GetValueOrDefault((left, right), Outside);
            _doorSides[i] = Array.FindIndex(doors, door => Runs(door, right) && Runs(door, left));
        }

        static bool Runs((Vector2 From, Vector2 To) door, Vector2 point) =>
            Vector2.Distance(Triangle.NearestOnLine(door.From, door.To, point), point) < DoorSlack;
    }

    internal Triangle[] Triangles { get; }

    /// <summary>The lines along which the mesh was cut for doors, in the order that they were laid.</summary>
    internal (Vector2 From, Vector2 To)[] Doors { get; }

    /// <summary>Finds the walkable point nearest to a position, no farther than a distance over the ground.</summary>
    public bool TrySample(Vector3 position, float maxDistance, out Vector3 nearest)
    {
        var spot = Locate(position, maxDistance);
        nearest = spot?.Position ?? position;
        return spot.HasValue;
    }

    /// <summary>Whether a side can be crossed: it leads to another triangle, through no door that is shut.</summary>
    internal int Beyond(int triangle, int side, bool[] isShut) =>
        _doorSides[3 * triangle + side] is var door && door >= 0 && isShut[door]
            ? Outside
            : _neighbours[3 * triangle + side];

    internal Spot? Locate(Vector3 position, float maxDistance)
    {
        var point = new Vector2(position.X, position.Z);
        var cell = _grid.CellsUnder(point, point);
        foreach (var triangle in _grid.In(cell.X, cell.Y))
        {
            if (Triangles[triangle].Contains(point))
                return new Spot(point, triangle);
        }
        for (var reach = 1f; ; reach *= 4)
        {
            var nearest = NearestWithin(point, MathF.Min(reach, maxDistance));
            if (nearest.HasValue || reach >= maxDistance)
                return nearest;
        }
    }

    /// <summary>Whether the straight line from a spot to a point stays on the mesh, and passes no shut door.</summary>
    internal bool IsClear(Spot from, Vector2 to, bool[] isShut)
    {
        const float Slack = 1e-3f;
        var triangle = from.Triangle;
        for (var crossed = 0; crossed < Triangles.Length && triangle != Outside; crossed++)
        {
            var exit = Outside;
            for (var side = 0; side < 3 && exit == Outside; side++)
            {
                var (right, left) = Triangles[triangle].Side(side);
                if (
                    Triangle.Leftness(right, left, to) < -Slack
                    && Triangle.Leftness(from.Point, to, right) <= 0
                    && Triangle.Leftness(from.Point, to, left) >= 0
                )
                    exit = side;
            }
            if (exit == Outside)
                return Vector2.Distance(Triangles[triangle].NearestTo(to), to) < 10 * Slack;
            triangle = Beyond(triangle, exit, isShut);
        }
        return false;
    }

    private Spot? NearestWithin(Vector2 point, float reach)
    {
        Spot? nearest = null;
        var cells = _grid.CellsUnder(point - new Vector2(reach), point + new Vector2(reach));
        for (var y = cells.Y; y < cells.Y + cells.Height; y++)
        for (var x = cells.X; x < cells.X + cells.Width; x++)
        {
            foreach (var triangle in _grid.In(x, y))
            {
                var candidate = Triangles[triangle].NearestTo(point);
                if (Vector2.Distance(candidate, point) is var distance && distance <= reach)
                    (nearest, reach) = (new Spot(candidate, triangle), distance);
            }
        }
        return nearest;
    }
}
