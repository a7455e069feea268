using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate.Polygon;

namespace Content.Models;

/// <summary>Shapes made from an outline or along a path. Outlines may be concave and run either way round.</summary>
public static class Sweeps
{
    /// <summary>A flat patch facing up, from an outline in (x, z).</summary>
    public static Mesh Patch(Color color, params IReadOnlyList<Vector2> outline)
    {
        var polygon = new Polygon(
            new LinearRing([.. outline.Append(outline[0]).Select(point => new Coordinate(point.X, point.Y))])
        );
        var builder = new MeshBuilder();
        foreach (var triangle in new ConstrainedDelaunayTriangulator(polygon).GetTriangles())
        {
            builder.Triangle(
                Corner(triangle.GetCoordinate(0)),
                Corner(triangle.GetCoordinate(1)),
                Corner(triangle.GetCoordinate(2))
            );
        }
        return builder.Build();

        Vertex Corner(Coordinate point) => new(new Vector3((float)point.X, 0, (float)point.Y), Vector3.Up, color);
    }

    /// <summary>An outline in (x, z) raised from y = 0.</summary>
    public static Mesh Prism(float height, Color color, params IReadOnlyList<Vector2> outline)
    {
        var cap = Patch(color, outline);
        return cap.At(0, height, 0) + cap.Scaled(1, -1, 1) + Skirt(outline, (0, height, color), (0, 0, color)).Flat();
    }

    /// <summary>An outline in (x, y) given a thickness along z, centred on it: a sign, a fin, a star.</summary>
    public static Mesh Extrusion(float thickness, Color color, params IReadOnlyList<Vector2> outline) =>
        Prism(thickness, color, outline).At(0, -thickness / 2, 0).Turned(-90, 0, 0);

    /// <summary>
    /// Bands around an outline in (x, z), listed from the top outwards and down: a bank, a beach, the shallows.
    /// Two equal steps in different colours make a crisp edge.
    /// </summary>
    public static Mesh Skirt(IReadOnlyList<Vector2> outline, params (float Outward, float Y, Color Color)[] steps)
    {
        var outwards = Outlines.Outwards(outline);
        var builder = new MeshBuilder();
        foreach (var (from, to) in steps.Zip(steps.Skip(1)))
        {
            var slope = new Vector2(from.Y - to.Y, to.Outward - from.Outward);
            builder.Band(Loop(from, slope), Loop(to, slope));
        }
        return builder.Build();

        Vertex[] Loop((float Outward, float Y, Color Color) step, Vector2 slope) =>
            [
                .. outline.Zip(outwards, (point, outward) =>
                    new Vertex(
                        Lift(point + outward * step.Outward, step.Y),
                        Lift(outward.Normalized * slope.X, slope.Y).Normalized,
                        step.Color
                    )
                ),
            ];
    }

    /// <summary>A flat strip facing up along a path in (x, z): a road, a furrow, a stream.</summary>
    public static Mesh Strip(float width, Color color, params IReadOnlyList<Vector2> path)
    {
        var builder = new MeshBuilder();
        for (var i = 1; i < path.Count; i++)
            builder.Quad(Edge(i - 1, -1), Edge(i, -1), Edge(i, 1), Edge(i - 1, 1));
        return builder.Build();

        Vertex Edge(int i, int side)
        {
            var along = (path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]).Normalized;
            return new Vertex(Lift(path[i] + new Vector2(along.Y, -along.X) * side * width / 2, 0), Vector3.Up, color);
        }
    }

    /// <summary>A pipe along a path, closed at both ends.</summary>
    public static Mesh Tube(float radius, Color color, int sides, params IReadOnlyList<Vector3> path) =>
        Tube(radius, radius, color, sides, path);

    /// <summary>A pipe that narrows or widens along its path: a horn, a palm trunk, a tail.</summary>
    public static Mesh Tube(float radius, float endRadius, Color color, int sides, params IReadOnlyList<Vector3> path)
    {
        var builder = new MeshBuilder();
        var turn = Quaternion.Identity;
        Vertex[] previous = [];
        for (var i = 0; i < path.Count; i++)
        {
            // Turning each loop from the one before keeps the pipe from twisting.
            var along = path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)];
            turn = Quaternion.FromTo(turn * Vector3.Up, along) * turn;
            var size = float.Lerp(radius, endRadius, i / (path.Count - 1f));
            var loop = new Vertex[sides];
            for (var side = 0; side < sides; side++)
            {
                var normal = turn * Quaternion.Euler(0, 360f * side / sides, 0) * Vector3.Right;
                loop[side] = new Vertex(path[i] + normal * size, normal, color);
            }
            builder.Band(previous, loop);
            if (i == 0)
                builder.Face(color, [.. loop.Select(vertex => vertex.Position).Reverse()]);
            previous = loop;
        }
        builder.Face(color, [.. previous.Select(vertex => vertex.Position)]);
        return builder.Build();
    }

    private static Vector3 Lift(Vector2 point, float y) => new(point.X, y, point.Y);
}
