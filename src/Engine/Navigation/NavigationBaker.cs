using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Prepared;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Index.Strtree;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Polygonize;
using NetTopologySuite.Operation.Union;
using NetTopologySuite.Triangulate.Polygon;

namespace Engine;

/// <summary>Collects land and what stands on it, in (x, z), and cuts the ground between into a mesh.</summary>
/// <param name="clearance">How far the mesh keeps from the coast and from every obstacle.</param>
public sealed class NavigationBaker(float clearance = 0.5f)
{
    private static readonly GeometryFactory Shapes = new();

    // Square corners and eight-sided posts keep the triangles few.
    private static readonly BufferParameters Angular = new(2, EndCapStyle.Square, JoinStyle.Mitre, 1.5);
    private static readonly BufferParameters Rounded = new(2);

    private readonly List<Geometry> _land = [];

    /// <summary>What is blocked since the last <see cref="Settle"/>, each shaped when it is settled.</summary>
    private readonly List<Func<Geometry>> _obstacles = [];
    private readonly List<(Vector2 From, Vector2 To)> _doors = [];

    /// <summary>What was blocked before the last <see cref="Settle"/>, in parts that neither overlap nor touch.</summary>
    private Task<Polygon[]> _settled = Task.FromResult<Polygon[]>([]);

    /// <summary>Adds walkable ground. Outlines may overlap and run either way round.</summary>
    public NavigationBaker Land(params IEnumerable<Vector2> outline)
    {
        _land.Add(Area(outline));
        return this;
    }

    /// <summary>Blocks the inside of an outline.</summary>
    public NavigationBaker Block(params IEnumerable<Vector2> outline)
    {
        List<Vector2> ring = [.. outline];
        return Add(() => Area(ring).Buffer(clearance, Angular));
    }

    public NavigationBaker Post(Vector2 center, float radius) =>
        Add(() => Shapes.CreatePoint(ToCoordinate(center)).Buffer(radius + clearance, Rounded));

    /// <summary>Blocks a line through two or more points.</summary>
    public NavigationBaker Wall(float thickness, params IEnumerable<Vector2> points)
    {
        Coordinate[] line = [.. points.Select(ToCoordinate)];
        return Add(() => Shapes.CreateLineString(line).Buffer(thickness / 2 + clearance, Angular));
    }

    /// <summary>
    /// Lays a line across a passage where a door may be shut. The mesh is cut along it, so that a shut door parts the
    /// ground on its two sides. The line should run from solid to solid.
    /// </summary>
    public NavigationBaker Door(Vector2 from, Vector2 to)
    {
        _doors.Add((from, to));
        return this;
    }

    /// <summary>
    /// Starts shaping what is blocked so far and joining it to what was settled before, the longest part of a bake,
    /// on other threads, so that it is done while what is still to be blocked is being found.
    /// </summary>
    public NavigationBaker Settle()
    {
        Func<Geometry>[] shapes = [.. _obstacles];
        _obstacles.Clear();
        var before = _settled;
        _settled = Task.Run(async () =>
        {
            var shaped = shapes.AsParallel().Select(shape => shape()).ToList();
            return Joined(await before, shaped);
        });
        return this;
    }

    public NavigationMesh Bake()
    {
        var settled = Settle()._settled;
        var ground = UnaryUnionOp.Union(_land).Buffer(-clearance, Angular);
        var blocked = settled.GetAwaiter().GetResult();
        if (blocked.Length > 0)
            ground = ground.Difference(Shapes.CreateMultiPolygon(blocked));

        // Corners that would fall together as floats are merged first, or neighbours would not find each other.
        ground = Reduce(ground);
        return new NavigationMesh(
            [
                .. CutAlongDoors(ground)
                    .AsParallel()
                    .AsOrdered()
                    .SelectMany(piece => new ConstrainedDelaunayTriangulator(piece).GetTriangles())
                    .Select(corners => new Triangle(
                        ToVector(corners.GetCoordinate(0)),
                        ToVector(corners.GetCoordinate(1)),
                        ToVector(corners.GetCoordinate(2))
                    ))
                    .Select(t => Triangle.Leftness(t.A, t.B, t.C) < 0 ? new Triangle(t.A, t.C, t.B) : t),
            ],
            [.. _doors]
        );
    }

    /// <summary>The ground in pieces that meet along the doors, each corner where a door meets an edge shared by both.</summary>
    private IEnumerable<Geometry> CutAlongDoors(Geometry ground)
    {
        if (_doors.Count == 0)
            return [ground];
        var doors = Shapes.CreateMultiLineString([
            .. _doors.Select(door => Shapes.CreateLineString([ToCoordinate(door.From), ToCoordinate(door.To)])),
        ]);
        var cuts = new Polygonizer();
        cuts.Add(Reduce(ground.Boundary.Union(doors)));
        // The holes come back as pieces too, one for each obstacle: an indexed ground tells them apart quickly.
        var inside = PreparedGeometryFactory.Prepare(ground);
        return cuts.GetPolygons().Where(piece => inside.Contains(piece.InteriorPoint));
    }

    /// <summary>
    /// Joins new shapes to polygons that neither overlap nor touch, and to each other, a group of those that meet at a
    /// time, into polygons that neither overlap nor touch. What meets nothing is kept as it is, so the work grows with
    /// the crowded places and not with the island.
    /// </summary>
    private static Polygon[] Joined(Polygon[] apart, List<Geometry> added)
    {
        List<Geometry> shapes = [.. apart, .. added];
        var (index, group) = (new STRtree<int>(), Enumerable.Range(0, shapes.Count).ToArray());
        for (var i = 0; i < shapes.Count; i++)
            index.Insert(shapes[i].EnvelopeInternal, i);
        for (var i = apart.Length; i < shapes.Count; i++)
        {
            var shape = PreparedGeometryFactory.Prepare(shapes[i]);
            foreach (var other in index.Query(shapes[i].EnvelopeInternal))
            {
                if (
                    (other < apart.Length || other > i)
                    && Leader(i) != Leader(other)
                    && shape.Intersects(shapes[other])
                )
                    group[Leader(other)] = Leader(i);
            }
        }
        return
        [
            .. Enumerable
                .Range(0, shapes.Count)
                .GroupBy(Leader, i => shapes[i])
                .AsParallel()
                .AsOrdered()
                .SelectMany(members => Polygons(members.Skip(1).Any() ? UnaryUnionOp.Union(members) : members.First())),
        ];

        int Leader(int shape)
        {
            while (group[shape] != shape)
                shape = group[shape] = group[group[shape]];
            return shape;
        }
    }

    private static IEnumerable<Polygon> Polygons(Geometry area) =>
        Enumerable
            .Range(0, area.NumGeometries)
            .Select(area.GetGeometryN)
            .OfType<Polygon>()
            .Where(part => !part.IsEmpty);

    private static Geometry Reduce(Geometry geometry) =>
        NetTopologySuite.Precision.GeometryPrecisionReducer.Reduce(geometry, new PrecisionModel(64));

    private NavigationBaker Add(Func<Geometry> obstacle)
    {
        _obstacles.Add(obstacle);
        return this;
    }

    private static Geometry Area(IEnumerable<Vector2> outline)
    {
        var ring = outline.Select(ToCoordinate).ToList();
        return GeometryFixer.Fix(Shapes.CreatePolygon([.. ring, ring[0]]));
    }

    private static Coordinate ToCoordinate(Vector2 point) => new(point.X, point.Y);

    private static Vector2 ToVector(Coordinate point) => new((float)point.X, (float)point.Y);
}
