using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Prepared;
using NetTopologySuite.Geometries.Utilities;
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
    private readonly List<Geometry> _obstacles = [];
    private readonly List<(Vector2 From, Vector2 To)> _doors = [];

    /// <summary>What was blocked before <see cref="Settle"/>, joined into one.</summary>
    private Geometry? _settled;

    /// <summary>Adds walkable ground. Outlines may overlap and run either way round.</summary>
    public NavigationBaker Land(params IEnumerable<Vector2> outline)
    {
        _land.Add(Area(outline));
        return this;
    }

    /// <summary>Blocks the inside of an outline.</summary>
    public NavigationBaker Block(params IEnumerable<Vector2> outline) => Add(Area(outline).Buffer(clearance, Angular));

    public NavigationBaker Post(Vector2 center, float radius) =>
        Add(Shapes.CreatePoint(ToCoordinate(center)).Buffer(radius + clearance, Rounded));

    /// <summary>Blocks a line through two or more points.</summary>
    public NavigationBaker Wall(float thickness, params IEnumerable<Vector2> points) =>
        Add(Shapes.CreateLineString([.. points.Select(ToCoordinate)]).Buffer(thickness / 2 + clearance, Angular));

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
    /// Joins what is blocked so far into one, the longest part of a bake, so that it may be done while what is still
    /// to be blocked is being found.
    /// </summary>
    public NavigationBaker Settle()
    {
        _settled = Joined(_settled is null ? _obstacles : [_settled, .. _obstacles]);
        _obstacles.Clear();
        return this;
    }

    public NavigationMesh Bake()
    {
        // What was blocked since the last settling is cut out of the bare land first, which is quick.
        var ground = UnaryUnionOp.Union(_land).Buffer(-clearance, Angular);
        foreach (var blocked in (Geometry?[])[Joined(_obstacles), _settled])
            ground = blocked is null ? ground : ground.Difference(blocked);

        // Corners that would fall together as floats are merged first, or neighbours would not find each other.
        ground = Reduce(ground);
        return new NavigationMesh(
            [
                .. CutAlongDoors(ground)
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

    private static Geometry? Joined(List<Geometry> shapes) => shapes.Count > 0 ? UnaryUnionOp.Union(shapes) : null;

    private static Geometry Reduce(Geometry geometry) =>
        NetTopologySuite.Precision.GeometryPrecisionReducer.Reduce(geometry, new PrecisionModel(64));

    private NavigationBaker Add(Geometry obstacle)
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
