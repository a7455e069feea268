namespace Content.Models;

/// <summary>Shapes with flat sides. Each stands on y = 0, centred on x and z.</summary>
public static class Blocks
{
    public static Mesh Box(float width, float height, float depth, Color color) =>
        Taper(width, depth, width, depth, height, color);

    /// <summary>A box whose top has another size than its bottom; a top of 0 by 0 makes a pyramid.</summary>
    public static Mesh Taper(float width, float depth, float topWidth, float topDepth, float height, Color color)
    {
        var (low, high) = (Corners(width, 0, depth), Corners(topWidth, height, topDepth));
        var builder = new MeshBuilder();
        builder.Face(color, high);
        builder.Face(color, low[3], low[2], low[1], low[0]);
        for (var i = 0; i < 4; i++)
            builder.Face(color, low[i], low[(i + 1) % 4], high[(i + 1) % 4], high[i]);
        return builder.Build();

        static Vector3[] Corners(float x, float y, float z) =>
            [new(-x / 2, y, -z / 2), new(-x / 2, y, z / 2), new(x / 2, y, z / 2), new(x / 2, y, -z / 2)];
    }

    /// <summary>A gabled roof whose ridge runs along x.</summary>
    public static Mesh Roof(float width, float height, float depth, Color color) =>
        Taper(width, depth, width, 0, height, color);

    /// <summary>A box with softened edges that catch the light, in 44 triangles.</summary>
    public static Mesh BevelledBox(float width, float height, float depth, Color color, float bevel = 0.1f)
    {
        var half = new Vector3(width, height, depth) / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var builder = new MeshBuilder();
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        (int, int)[] quadrants = [(1, 1), (1, -1), (-1, -1), (-1, 1)];
        for (var axis = 0; axis < 3; axis++)
        {
            var (u, v, w) = (axes[axis], axes[(axis + 1) % 3], axes[(axis + 2) % 3]);
            foreach (var n in new[] { u, -u })
                builder.Quad(On(n, v + w), On(n, v - w), On(n, -v - w), On(n, w - v));
            foreach (var (i, j) in quadrants)
            {
                var (a, b) = (v * i, w * j);
                builder.Quad(On(a, b + u), On(a, b - u), On(b, a - u), On(b, a + u));
                if (axis > 0)
                    continue;
                foreach (var n in new[] { u, -u })
                    builder.Triangle(On(n, a + b), On(a, n + b), On(b, n + a));
            }
        }
        return builder.Build();

        Vertex On(Vector3 face, Vector3 corner) =>
            new(face * half + corner * (half - new Vector3(bevel)) + Vector3.Up * half.Y, face, color);
    }

    /// <summary>A square bar between two points: a plank, a strut, a rail.</summary>
    public static Mesh Beam(Vector3 from, Vector3 to, float thickness, Color color) =>
        Box(thickness, thickness, Vector3.Distance(from, to), color)
            .At(0, -thickness / 2, 0)
            .Turned(Quaternion.LookRotation(to - from))
            .At((from + to) / 2);
}
