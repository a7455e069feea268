namespace Content.Models;

/// <summary>
/// Shapes turned about the y axis, smooth until made <c>Flat()</c>. Balls and tori are centred on the origin; the
/// others stand on y = 0.
/// </summary>
public static class Rounds
{
    private const float CreaseDegrees = 50;

    /// <summary>Turns a profile, listed from the bottom up the outside. Sharp bends in it stay sharp.</summary>
    public static Mesh Lathe(Color color, int sides, params (float Radius, float Y)[] profile) =>
        Turn(color, sides, profile, CreaseDegrees);

    public static Mesh Cylinder(float radius, float height, Color color, int sides = 10) =>
        Cone(radius, radius, height, color, sides);

    public static Mesh Cone(float radius, float height, Color color, int sides = 10) =>
        Cone(radius, 0, height, color, sides);

    public static Mesh Cone(float radius, float topRadius, float height, Color color, int sides = 10) =>
        Turn(color, sides, [(0, 0), (radius, 0), (topRadius, height), (0, height)], 0);

    /// <summary>About <paramref name="sides"/> squared triangles: 6 will do for a hand, 16 for a hero's body.</summary>
    public static Mesh Ball(float radius, Color color, int sides = 10) =>
        Lathe(color, sides, [.. Arc(radius, 0, -90, 90, Math.Max(3, (sides + 1) / 2))])
            .Select(vertex => vertex with { Normal = vertex.Position.Normalized });

    /// <summary>The upper half of a ball, open below.</summary>
    public static Mesh Dome(float radius, Color color, int sides = 10) =>
        Lathe(color, sides, [.. Arc(radius, 0, 0, 90, Math.Max(2, (sides + 2) / 4))])
            .Select(vertex => vertex with { Normal = vertex.Position.Normalized });

    public static Mesh Capsule(float radius, float height, Color color, int sides = 8)
    {
        var steps = Math.Max(2, sides / 4);
        return Lathe(
            color,
            sides,
            [.. Arc(radius, radius, -90, 0, steps), .. Arc(radius, height - radius, 0, 90, steps)]
        );
    }

    /// <summary>A ring lying level, <paramref name="thickness"/> being the radius of its cross-section.</summary>
    public static Mesh Torus(float radius, float thickness, Color color, int sides = 14, int crossSides = 6) =>
        Lathe(color, sides, [.. Arc(thickness, 0, -180, 180, crossSides).Select(p => (p.Radius + radius, p.Y))])
            .Select(vertex =>
                vertex with
                {
                    Normal = (vertex.Position - (vertex.Position with { Y = 0 }).Normalized * radius).Normalized,
                }
            );

    /// <summary>A flat circle facing up.</summary>
    public static Mesh Disc(float radius, Color color, int sides = 16) => Ring(0, radius, color, sides);

    /// <summary>A flat ring facing up.</summary>
    public static Mesh Ring(float innerRadius, float outerRadius, Color color, int sides = 32) =>
        Lathe(color, sides, (outerRadius, 0), (innerRadius, 0));

    private static IEnumerable<(float Radius, float Y)> Arc(float radius, float y, float from, float to, int steps) =>
        Enumerable
            .Range(0, steps + 1)
            .Select(step => float.Lerp(from, to, (float)step / steps))
            .Select(angle => (MathF.Round(Scalar.Cos(angle), 5) * radius, y + Scalar.Sin(angle) * radius));

    private static Mesh Turn(Color color, int sides, (float Radius, float Y)[] profile, float creaseDegrees)
    {
        var builder = new MeshBuilder();
        for (var i = 0; i + 1 < profile.Length; i++)
            builder.Band(Loop(profile[i], Softened(i, i - 1)), Loop(profile[i + 1], Softened(i, i + 1)));
        return builder.Build();

        Vector3 Normal(int segment) =>
            new Vector3(
                profile[segment + 1].Y - profile[segment].Y,
                profile[segment].Radius - profile[segment + 1].Radius,
                0
            ).Normalized;

        Vector3 Softened(int segment, int neighbour) =>
            neighbour >= 0
            && neighbour + 1 < profile.Length
            && Vector3.Angle(Normal(segment), Normal(neighbour)) < creaseDegrees
                ? (Normal(segment) + Normal(neighbour)).Normalized
                : Normal(segment);

        // Half a step round puts a flat side to the front, so that four sides make an upright box.
        Vertex[] Loop((float Radius, float Y) point, Vector3 normal) =>
            [
                .. Enumerable
                    .Range(0, sides)
                    .Select(side => Quaternion.Euler(0, 90 + 360 * (side + 0.5f) / sides, 0))
                    .Select(turn => new Vertex(
                        turn * Vector3.Right * point.Radius + Vector3.Up * point.Y,
                        turn * normal,
                        color
                    )),
            ];
    }
}
