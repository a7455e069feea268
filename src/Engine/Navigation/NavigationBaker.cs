using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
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

    public NavigationMesh Bake()
    {
        var ground = UnaryUnionOp.Union(_land).Buffer(-clearance, Angular);
        if (_obstacles.Count > 0)
            ground = ground.Difference(UnaryUnionOp.Union(_obstacles));

        // Corners that would fall together as floats are merged first, or neighbours would not find each other.
        ground = NetTopologySuite.Precision.GeometryPrecisionReducer.Reduce(ground, new PrecisionModel(64));
        return new NavigationMesh([
            .. new ConstrainedDelaunayTriangulator(ground)
                .GetTriangles()
                .Select(corners => new Triangle(
                    ToVector(corners.GetCoordinate(0)),
                    ToVector(corners.GetCoordinate(1)),
                    ToVector(corners.GetCoordinate(2))
                ))
                .Select(t => Triangle.Leftness(t.A, t.B, t.C) < 0 ? new Triangle(t.A, t.C, t.B) : t),
        ]);
    }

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
