namespace Content.Models;

/// <summary>Outlines and paths for <see cref="Sweeps"/>.</summary>
public static class Outlines
{
    /// <summary>A list of points, written briefly.</summary>
    public static Vector2[] Points(params IEnumerable<(float X, float Y)> points) =>
        [.. points.Select(point => new Vector2(point.X, point.Y))];

    /// <summary>A star, or with many points and close radii a cog, with one point along +y.</summary>
    public static Vector2[] Star(int points, float radius, float innerRadius) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Polar(180f * i / points, i % 2 == 0 ? radius : innerRadius))];

    /// <summary>An uneven round outline, different for each seed: a pond, a patch of clover.</summary>
    public static Vector2[] Blob(float radius, int seed, int points = 12, float unevenness = 0.2f) =>
        [
            .. Enumerable
                .Range(0, points)
                .Select(i => Polar(360f * i / points, radius * (1 + unevenness * Scatter.Signed(seed, i)))),
        ];

    /// <summary>A flowing curve through the points, with <paramref name="steps"/> pieces between each two.</summary>
    public static Vector3[] Spline(int steps, params IReadOnlyList<Vector3> points) =>
        [.. Flow(steps, points.Count - 1, i => points[Math.Clamp(i, 0, points.Count - 1)]), points[^1]];

    /// <inheritdoc cref="Spline(int, IReadOnlyList{Vector3})"/>
    public static Vector2[] Spline(int steps, params IReadOnlyList<Vector2> points) =>
        [.. Spline(steps, [.. points.Select(point => new Vector3(point, 0))]).Select(point => point.AsVector2())];

    /// <summary>A flowing closed outline through the points.</summary>
    public static Vector2[] Loop(int steps, params IReadOnlyList<Vector2> points) =>
        [
            .. Flow(steps, points.Count, i => new Vector3(points[(i + points.Count) % points.Count], 0))
                .Select(point => point.AsVector2()),
        ];

    /// <summary>For each corner, the step that moves both its sides one unit outwards.</summary>
    public static Vector2[] Outwards(IReadOnlyList<Vector2> outline)
    {
        var corners = Enumerable.Range(0, outline.Count);
        var winding = MathF.Sign(corners.Sum(i => Vector2.Cross(At(i), At(i + 1))));
        return
        [
            .. corners.Select(i => (Side(i - 1) + Side(i)) / MathF.Max(0.5f, 1 + Vector2.Dot(Side(i - 1), Side(i)))),
        ];

        Vector2 At(int i) => outline[(i + outline.Count) % outline.Count];
        Vector2 Side(int i) => new Vector2(At(i + 1).Y - At(i).Y, At(i).X - At(i + 1).X).Normalized * winding;
    }

    private static Vector2 Polar(float degrees, float radius) =>
        new Vector2(Scalar.Sin(degrees), Scalar.Cos(degrees)) * radius;

    private static IEnumerable<Vector3> Flow(int steps, int spans, Func<int, Vector3> point)
    {
        for (var span = 0; span < spans; span++)
        {
            var (a, b, c, d) = (point(span - 1), point(span), point(span + 1), point(span + 2));
            for (var step = 0; step < steps; step++)
            {
                var t = (float)step / steps;
                yield return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            }
        }
    }
}
