/*
 * Finds a path by trying the straight line first and, when that is blocked, running a best-first
 * search from triangle to triangle. The search leaves in each visited triangle a link to the one
 * it was entered from; Find follows these links back from the last triangle to gather the gates,
 * and PullTaut turns the gates into corners. The visits, frontier and gates are reused by every
 * query, so queries must run one after another. Find appends to the path without emptying it, so
 * the caller clears it first. The shut flags are read live from the caller's array, so a door
 * change counts from the next query.
 */
namespace Engine;

/// <summary>Searches a mesh for a corridor of triangles between two spots and pulls a line taut through it.</summary>
/// <param name="isShut">By door of the mesh, whether it is shut now.</param>
internal sealed class PathFinder(NavigationMesh mesh, bool[] isShut)
{
    private readonly Visit[] _visits = new Visit[mesh.Triangles.Length];
    private readonly PriorityQueue<int, float> _frontier = new();
    private readonly List<(Vector2 Right, Vector2 Left)> _gates = [];
    /// <summary>
    /// Stamps the visits of the current search. Raising it makes older entries stale without
    /// clearing the array, and as it is at least 1 during a search, untouched entries never match.
    /// </summary>
    private int _search;

    public void Find(Spot start, Spot goal, NavigationPath path)
    {
        path.Add(start.Point);
        var last = mesh.IsClear(start, goal.Point, isShut) ? (int?)null : Search(start, goal);
        path.Status = last is null || last == goal.Triangle ? PathStatus.Complete : PathStatus.Partial;
        if (last is not { } triangle)
        {
            // Added even if it equals the start, since the path drops repeats only from the third
            // corner on; a found path thus has at least two corners.
            path.Add(goal.Point);
            return;
        }

        // This is the goal itself if its triangle was reached, otherwise the closest point of the
        // closest triangle.
        var end = mesh.Triangles[triangle].NearestTo(goal.Point);
        _gates.Clear();
        // The end acts as a gate of no width. After the reversal it comes last, so the view is
        // also tested against the end and the final turns are found.
        _gates.Add((end, end));
        for (; triangle != start.Triangle; triangle = _visits[triangle].From)
            _gates.Add(mesh.Triangles[_visits[triangle].From].Side(_visits[triangle].Side));
        _gates.Reverse();
        PullTaut(start.Point, path);
        path.Add(end);
    }

    /// <summary>Returns the goal's triangle, or the nearest to it that can be reached.</summary>
    private int Search(Spot start, Spot goal)
    {
        _search++;
        _frontier.Clear();
        _frontier.Enqueue(start.Triangle, 0);
        _visits[start.Triangle] = new Visit(_search, NavigationMesh.Outside, 0, start.Point, 0);
        var (nearest, least) = (start.Triangle, float.MaxValue);

        while (_frontier.TryDequeue(out var triangle, out _))
        {
            if (triangle == goal.Triangle)
                return triangle;
            // A triangle is queued again whenever a better way into it is found, so later,
            // outdated entries are skipped here.
            if (_visits[triangle].IsSettled)
                continue;
            _visits[triangle].IsSettled = true;
            // Matters when the frontier runs dry before the goal: the closest settled triangle is
            // then the result.
            var gap = Vector2.DistanceSquared(mesh.Triangles[triangle].NearestTo(goal.Point), goal.Point);
            if (gap < least)
                (nearest, least) = (triangle, gap);
            for (var side = 0; side < 3; side++)
                Cross(triangle, side, goal.Point);
        }
        return nearest;
    }

    private void Cross(int triangle, int side, Vector2 goal)
    {
        var next = mesh.Beyond(triangle, side, isShut);
        if (next == NavigationMesh.Outside)
            return;
        var here = _visits[triangle];
        var entry = BestCrossing(mesh.Triangles[triangle].Side(side), here.Entry, goal);
        var walked = here.Walked + Vector2.Distance(here.Entry, entry);
        var estimate = walked + Vector2.Distance(entry, goal);
        var known = _visits[next];
        // Entry points differ, so whole estimates are compared, not just the distance walked.
        // Settled triangles stay untouched, which keeps the links back to the start free of loops.
        if (
            known.Search == _search
            && (known.IsSettled || known.Walked + Vector2.Distance(known.Entry, goal) <= estimate)
        )
            return;
        _visits[next] = new Visit(_search, triangle, side, entry, walked);
        _frontier.Enqueue(next, estimate);
    }

    /// <summary>The point of a gate that makes the way from one point to another shortest.</summary>
    private static Vector2 BestCrossing((Vector2 Right, Vector2 Left) gate, Vector2 from, Vector2 to)
    {
        var before = MathF.Abs(Triangle.Leftness(gate.Right, gate.Left, from));
        var after = MathF.Abs(Triangle.Leftness(gate.Right, gate.Left, to));
        // Leftness grows with the distance from the gate's line, so distances of 1 and 3 put the
        // crossing a quarter of the way along. The result is then held between the gate's ends.
        var crossing = Vector2.Lerp(from, to, Scalar.InverseLerp(0, before + after, before));
        return Triangle.NearestOnLine(gate.Right, gate.Left, crossing);
    }

    /// <summary>Narrows the view through gate after gate; where its two edges cross, the path turns a corner.</summary>
    private void PullTaut(Vector2 apex, NavigationPath path)
    {
        var (right, left) = (apex, apex);
        var (rightGate, leftGate) = (0, 0);
        for (var i = 0; i < _gates.Count; i++)
        {
            var gate = _gates[i];
            if (Triangle.Leftness(apex, right, gate.Right) >= 0)
            {
                // The right edge has swung past the left one, so the left point becomes a corner
                // and the new apex. Scanning resumes just after the gate that point came from, as
                // later gates were judged from the old apex.
                if (Triangle.Leftness(apex, left, gate.Right) > 0)
                {
                    path.Add(apex = right = left);
                    i = rightGate = leftGate;
                    continue;
                }
                (right, rightGate) = (gate.Right, i);
            }
            // Mirrors the right side. An edge still at the apex gives a leftness of 0, so the
            // first gate after a turn opens the view instead of turning again.
            if (Triangle.Leftness(apex, left, gate.Left) <= 0)
            {
                if (Triangle.Leftness(apex, right, gate.Left) < 0)
                {
                    path.Add(apex = left = right);
                    i = leftGate = rightGate;
                    continue;
                }
                (left, leftGate) = (gate.Left, i);
            }
        }
    }

    /// <summary>How a search came into a triangle.</summary>
    private record struct Visit(int Search, int From, int Side, Vector2 Entry, float Walked)
    {
        public bool IsSettled { get; set; }
    }
}
