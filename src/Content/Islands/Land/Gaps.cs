namespace Content.Islands;

/// <summary>
/// The room between solids on the ground. A gap narrower than the robot lets its round front in and holds it, so
/// every gap is either shut or left as wide as the robot and a little more, and a push along the ground slides on.
/// </summary>
public static class Gaps
{
    /// <summary>
    /// The solids that shut one gap; the outline round the pair near it, where no other gap is left to shut; and the
    /// ground between the pair and the join's facings, which nobody can stand on.
    /// </summary>
    public sealed record Join(Footprint A, Footprint B, List<Footprint> Solids, Vector2[] Hull, Vector2[] Pocket)
    {
        /// <summary>Whether the pocket lies within a distance of the pair, by the middles of its sides.</summary>
        public bool IsWithin(float distance) =>
            Pocket
                .Zip(Pocket.Skip(1).Append(Pocket[0]), (from, to) => (from + to) / 2)
                .Append(Pocket.Aggregate(Vector2.Zero, (sum, at) => sum + at) / Pocket.Length)
                .All(point => A.IsWithin(distance, point) || B.IsWithin(distance, point));
    }

    /// <summary>The narrowest gap that stays open: the robot's width, and room to turn in it.</summary>
    public const float Open = 2 * 1.3f + 0.3f;

    /// <summary>How far a join reaches into a block at each end, so that the three stand as one.</summary>
    private const float Sink = 0.1f;

    /// <summary>How thick the facing of a join is.</summary>
    private const float Skin = 0.2f;

    /// <summary>
    /// How far apart two solids stand; 0 where they touch or overlap. Also the nearest point of each on its outline,
    /// so that the middle of a gap lies between them, and not inside a round solid.
    /// </summary>
    public static float Between(Footprint a, Footprint b, out Vector2 onA, out Vector2 onB)
    {
        (onA, onB) = Nearest(a, b);
        var apart = Vector2.Distance(onA, onB);
        if (apart > 0)
            (onA, onB) = (onA + (onB - onA) / apart * Radius(a), onB - (onB - onA) / apart * Radius(b));
        return MathF.Max(apart - Radius(a) - Radius(b), 0);
    }

    /// <summary>
    /// Solids that shut each gap narrower than <see cref="Open"/>, unless a door line crosses it, where a gate
    /// opens, or it is filled already. A join fills the gap between the nearest points of the two, and is faced on
    /// each side along the outline that a string drawn round the two near the gap would take, so that the pair
    /// stands as one rounded solid, which the robot slides along, and not as two with a corner between them. A join
    /// may leave a narrow gap of its own to a third solid, which is shut in turn.
    /// </summary>
    public static List<Join> Joins(IReadOnlyList<Footprint> solids, IReadOnlyList<(Vector2 From, Vector2 To)> doors)
    {
        var (near, joins) = (new Neighbourhood(Open / 2), new List<Join>());
        foreach (var solid in solids)
            near.Add(solid);
        for (var (from, added) = (0, solids.Count); added > 0; )
        {
            var count = near.Solids.Count;
            foreach (var (i, j) in near.Pairs(from, count))
            {
                if (Shut(near.Solids[i], near.Solids[j], near, doors) is not { } join)
                    continue;
                join.Solids.ForEach(near.Add);
                joins.Add(join);
                near.Fill(join.Hull);
            }
            (from, added) = (count, near.Solids.Count - count);
        }
        return joins;
    }

    /// <summary>What shuts one gap, and the outline round the two that it fills, where no gap is left to shut.</summary>
    private static Join? Shut(
        Footprint a,
        Footprint b,
        Neighbourhood near,
        IReadOnlyList<(Vector2 From, Vector2 To)> doors
    )
    {
        if (Vector2.Distance(a.Center, b.Center) > (a.Size.Length() + b.Size.Length()) / 2 + Open)
            return null;
        var gap = Between(a, b, out var onA, out var onB);
        if (gap is 0 or >= Open || doors.Any(door => Crosses(door, (onA, onB))))
            return null;
        var half = (onA + onB) / 2;
        if (
            near.Near(half).Any(solid => solid.IsWithin(0, half))
            || near.FilledNear(half).Any(hull => IsInside(hull, half))
        )
            return null;
        var along = (onB - onA).Normalized;
        var thickness = MathF.Min(a.IsRound ? a.Size.X : 1, b.IsRound ? b.Size.X : 1);
        List<Footprint> join =
        [
            Footprint.Between(
                a.IsRound ? a.Center : onA - along * Sink,
                b.IsRound ? b.Center : onB + along * Sink,
                thickness
            ),
        ];
        var hull = Hull([.. Outline(a, onA).Select(at => (at, true)), .. Outline(b, onB).Select(at => (at, false))]);
        var pocket = new List<Vector2>();
        foreach (var (from, to) in hull.Zip(hull.Skip(1).Append(hull[0])))
        {
            if (from.IsA == to.IsA)
                continue;
            pocket.AddRange([from.At, to.At]);
            var way = (to.At - from.At).Normalized;
            var inward = new Vector2(-way.Y, way.X);
            inward *= MathF.Sign(Vector2.Dot(half - from.At, inward));
            var skin = Skin / 2 * inward;
            join.Add(Footprint.Between(from.At - way * Sink + skin, to.At + way * Sink + skin, Skin));
        }
        return new Join(a, b, join, [.. hull.Select(point => point.At)], [.. pocket]);
    }

    /// <summary>Whether a point is inside a convex outline that runs anticlockwise.</summary>
    private static bool IsInside(Vector2[] hull, Vector2 point) =>
        hull.Zip(hull.Skip(1).Append(hull[0])).All(edge => Turn(edge.First, edge.Second, point) >= 0);

    /// <summary>Points on a solid's outline near a point of it, as far as a gap's width.</summary>
    private static IEnumerable<Vector2> Outline(Footprint solid, Vector2 near)
    {
        var outline = solid.IsRound
            ? Enumerable
                .Range(0, 32)
                .Select(i =>
                    solid.Center
                    + Radius(solid) * new Vector2(MathF.Cos(i * MathF.Tau / 32), MathF.Sin(i * MathF.Tau / 32))
                )
            : Edges(solid.Corners)
                .SelectMany(edge =>
                    Enumerable
                        .Range(0, 1 + (int)(Vector2.Distance(edge.From, edge.To) / 0.25f))
                        .Select(i =>
                            Vector2.Lerp(
                                edge.From,
                                edge.To,
                                Math.Min(i * 0.25f / Vector2.Distance(edge.From, edge.To), 1)
                            )
                        )
                );
        return outline.Where(at => Vector2.Distance(at, near) < Open).Append(near);
    }

    /// <summary>The convex outline round points, in turn, each still marked with the solid it came from.</summary>
    private static List<(Vector2 At, bool IsA)> Hull(List<(Vector2 At, bool IsA)> points)
    {
        points.Sort((p, q) => p.At.X != q.At.X ? p.At.X.CompareTo(q.At.X) : p.At.Y.CompareTo(q.At.Y));
        var hull = new List<(Vector2 At, bool IsA)>();
        foreach (var pass in (int[])[0, 1])
        {
            var start = hull.Count;
            foreach (var point in pass == 0 ? points : Enumerable.Reverse(points))
            {
                while (hull.Count >= start + 2 && Turn(hull[^2].At, hull[^1].At, point.At) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            hull.RemoveAt(hull.Count - 1);
        }
        return hull;
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static float Radius(Footprint solid) => solid.IsRound ? solid.Size.X / 2 : 0;

    /// <summary>The nearest points of the cores, a round one's middle or a box's outline; one point where they overlap.</summary>
    private static (Vector2, Vector2) Nearest(Footprint a, Footprint b)
    {
        if (a.IsRound && b.IsRound)
            return (a.Center, b.Center);
        if (a.IsRound || b.IsRound)
        {
            var (round, box) = a.IsRound ? (a, b) : (b, a);
            var onBox = box.IsWithin(0, round.Center) ? round.Center : NearestOnOutline(box.Corners, round.Center);
            return a.IsRound ? (round.Center, onBox) : (onBox, round.Center);
        }
        var (ca, cb) = (a.Corners, b.Corners);
        if (Overlap(a, ca, b, cb))
            return (a.Center, a.Center);
        var (best, nearest) = (float.MaxValue, (a.Center, b.Center));
        foreach (var corner in ca)
            Closer(corner, NearestOnOutline(cb, corner));
        foreach (var corner in cb)
            Closer(NearestOnOutline(ca, corner), corner);
        return nearest;

        void Closer(Vector2 onA, Vector2 onB)
        {
            if (Vector2.Distance(onA, onB) < best)
                (best, nearest) = (Vector2.Distance(onA, onB), (onA, onB));
        }
    }

    /// <summary>Whether two boxes overlap: a corner of one is in the other, or their edges cross.</summary>
    private static bool Overlap(Footprint a, Vector2[] ca, Footprint b, Vector2[] cb)
    {
        for (var i = 0; i < ca.Length; i++)
        {
            if (b.IsWithin(0, ca[i]) || a.IsWithin(0, cb[i]))
                return true;
        }
        for (var i = 0; i < ca.Length; i++)
        {
            for (var j = 0; j < cb.Length; j++)
            {
                if (Crosses((ca[i], ca[(i + 1) % ca.Length]), (cb[j], cb[(j + 1) % cb.Length])))
                    return true;
            }
        }
        return false;
    }

    private static Vector2 NearestOnOutline(Vector2[] corners, Vector2 point)
    {
        var (best, nearest) = (float.MaxValue, point);
        for (var i = 0; i < corners.Length; i++)
        {
            var on = NearestOn((corners[i], corners[(i + 1) % corners.Length]), point);
            if (Vector2.DistanceSquared(on, point) < best)
                (best, nearest) = (Vector2.DistanceSquared(on, point), on);
        }
        return nearest;
    }

    private static IEnumerable<(Vector2 From, Vector2 To)> Edges(Vector2[] corners) =>
        corners.Select((corner, i) => (corner, corners[(i + 1) % corners.Length]));

    private static Vector2 NearestOn((Vector2 From, Vector2 To) edge, Vector2 point)
    {
        var along = edge.To - edge.From;
        var share = Math.Clamp(Vector2.Dot(point - edge.From, along) / MathF.Max(along.LengthSquared(), 1e-9f), 0, 1);
        return edge.From + along * share;
    }

    private static bool Crosses((Vector2 From, Vector2 To) a, (Vector2 From, Vector2 To) b) =>
        Side(a, b.From) * Side(a, b.To) < 0 && Side(b, a.From) * Side(b, a.To) < 0;

    private static float Side((Vector2 From, Vector2 To) edge, Vector2 point)
    {
        var (along, to) = (edge.To - edge.From, point - edge.From);
        return MathF.Sign(along.X * to.Y - along.Y * to.X);
    }
}
