namespace Engine;

/// <summary>
/// A box in the world with a skin of some radius. Without a skin it is a box, without a box a sphere, and with a box
/// that is only a line a capsule, so one test serves every pair of colliders.
/// </summary>
internal readonly record struct Shape(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    private const float Tolerance = 1e-3f;
    private const int MaxRefinements = 12;

    public Bounds Bounds
    {
        get
        {
            var core = Bounds.Around(Vector3.Zero, 2 * HalfSize).Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
            return Bounds.Around(Center, core.Size + new Vector3(2 * Radius));
        }
    }

    /// <summary>The point that touches the ground first; the middle of an edge or face that lies level.</summary>
    public Vector3 LowestPoint
    {
        get
        {
            const float LevelWithin = 0.05f;
            var down = Quaternion.Conjugate(Rotation) * Vector3.Down;
            var corner = Vector3.Clamp(down / LevelWithin, -Vector3.One, Vector3.One) * HalfSize;
            return Center + Rotation * corner + Vector3.Down * Radius;
        }
    }

    /// <summary>Whether the two overlap, and the shortest move that takes this one clear.</summary>
    public bool Overlaps(in Shape other, out Vector3 wayOut)
    {
        var apart = GapBetweenCores(other);
        var (distance, skins) = (apart.Length(), Radius + other.Radius);
        if (skins == 0 || distance <= Tolerance)
            return CoresOverlap(other, out wayOut);
        wayOut = apart * (skins / distance - 1);
        return distance < skins;
    }

    /// <summary>Whether a ray meets the shape within a length. One that starts inside meets it at once.</summary>
    public bool IsHitBy(Vector3 origin, Vector3 direction, float length, out float distance)
    {
        // The shape is convex, so the ray can safely run on to the plane that touches it at the nearest point.
        distance = 0;
        for (var i = 0; i < MaxRefinements && distance <= length; i++)
        {
            var point = origin + direction * distance;
            var toCore = NearestInCore(point) - point;
            var gap = toCore.Length() - Radius;
            if (gap <= Tolerance)
                return true;
            var approach = Vector3.Dot(direction, Vector3.Normalize(toCore));
            if (approach <= 0)
                return false;
            distance += gap / approach;
        }
        return false;
    }

    private Vector3 NearestInCore(Vector3 point) =>
        Center + Rotation * Vector3.Clamp(Quaternion.Conjugate(Rotation) * (point - Center), -HalfSize, HalfSize);

    /// <summary>Hops between the two cores' nearest points until they settle.</summary>
    private Vector3 GapBetweenCores(in Shape other)
    {
        var (here, there) = (Center, other.NearestInCore(Center));
        for (var i = 0; i < MaxRefinements; i++)
        {
            var nearer = NearestInCore(there);
            if (Vector3.DistanceSquared(nearer, here) < Tolerance * Tolerance)
                break;
            (here, there) = (nearer, other.NearestInCore(nearer));
        }
        return here - there;
    }

    /// <summary>Looks for a gap along the six directions that the two boxes face.</summary>
    private bool CoresOverlap(in Shape other, out Vector3 wayOut)
    {
        wayOut = default;
        var least = float.MaxValue;
        for (var i = 0; i < 6; i++)
        {
            var axis = (i < 3 ? Rotation : other.Rotation) * Vector3.Zero.WithElement(i % 3, 1);
            var offset = Vector3.Dot(Center - other.Center, axis);
            var depth = ReachAlong(axis) + other.ReachAlong(axis) - MathF.Abs(offset);
            if (depth <= 0)
                return false;
            if (depth < least)
                (least, wayOut) = (depth, axis * MathF.CopySign(depth, offset));
        }
        return true;
    }

    /// <summary>How far the shape reaches past a point along a direction.</summary>
    public float Reach(Vector3 from, Vector3 direction) =>
        Vector3.Dot(Center - from, direction) + ReachAlong(direction);

    /// <summary>How far the shape reaches from its middle along a direction.</summary>
    public float ReachAlong(Vector3 axis) =>
        Vector3.Dot(Vector3.Abs(Quaternion.Conjugate(Rotation) * axis), HalfSize) + Radius;
}
