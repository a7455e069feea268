namespace Engine;

/// <summary>A triangle of walkable ground in (x, z), anticlockwise from above. Side i starts at corner i.</summary>
internal readonly record struct Triangle(Vector2 A, Vector2 B, Vector2 C)
{
    public Vector2 Min => Vector2.Min(A, Vector2.Min(B, C));
    public Vector2 Max => Vector2.Max(A, Vector2.Max(B, C));

    /// <summary>Positive when the point lies to the left of the line, negative to its right.</summary>
    public static float Leftness(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from);

    public static Vector2 NearestOnLine(Vector2 from, Vector2 to, Vector2 point)
    {
        var along = to - from;
        return from + along * Scalar.Clamp01(Vector2.Dot(point - from, along) / along.LengthSquared());
    }

    /// <summary>A side's ends as one sees them on the way out through it.</summary>
    public (Vector2 Right, Vector2 Left) Side(int side) =>
        side switch
        {
            0 => (A, B),
            1 => (B, C),
            _ => (C, A),
        };

    public bool Contains(Vector2 point) =>
        Leftness(A, B, point) >= 0 && Leftness(B, C, point) >= 0 && Leftness(C, A, point) >= 0;

    public Vector2 NearestTo(Vector2 point)
    {
        if (Contains(point))
            return point;
        var nearest = A;
        for (var side = 0; side < 3; side++)
        {
            var (right, left) = Side(side);
            var candidate = NearestOnLine(right, left, point);
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(nearest, point))
                nearest = candidate;
        }
        return nearest;
    }
}
