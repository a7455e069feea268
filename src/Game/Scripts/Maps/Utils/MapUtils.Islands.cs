namespace Game.Maps;

/// <summary>Algorithms over maps. They share their work lists, so they are for one thread, and floods must not nest.</summary>
public static partial class MapUtils
{
    private static readonly Stack<Vector2Int> Pending = new();
    private static List<Vector2Int> _island = [];
    private static List<Vector2Int> _largest = [];

    /// <summary>Fills outwards through shared sides, and returns how many positions it filled.</summary>
    /// <param name="set">Must make <paramref name="check"/> false for its position.</param>
    public static int Flood(Vector2Int pos, Func<Vector2Int, bool> check, Action<Vector2Int> set)
    {
        var count = 0;
        Pending.Clear();
        Pending.Push(pos);
        while (Pending.TryPop(out var next))
        {
            if (!check(next))
                continue;
            set(next);
            count++;
            Pending.Push(next + Vector2Int.Left);
            Pending.Push(next + Vector2Int.Right);
            Pending.Push(next + Vector2Int.Up);
            Pending.Push(next + Vector2Int.Down);
        }
        return count;
    }

    public static int Flood<T>(this IMap<T> map, Vector2Int pos, T src, T dst) =>
        Same(src, dst) ? 0 : Flood(pos, next => map.IsSafe(next, src), next => map.Set(next, dst));

    /// <summary>Sinks every island but the largest, or among equals the last.</summary>
    /// <remarks>
    /// The survivor is raised again cell by cell, not by a second flood, which would also raise whatever
    /// <paramref name="floodFill"/> cells touch it, sunk islands among them.
    /// </remarks>
    public static void FloodSmallIslands<T>(this Map<T> map, T land, T floodFill)
    {
        if (Same(land, floodFill))
            return;
        _largest.Clear();
        foreach (var pos in map)
        {
            if (!map.Is(pos, land))
                continue;
            _island.Clear();
            Flood(
                pos,
                next => map.IsSafe(next, land),
                next =>
                {
                    map.Set(next, floodFill);
                    _island.Add(next);
                }
            );
            if (_island.Count >= _largest.Count)
                (_island, _largest) = (_largest, _island);
        }
        foreach (var pos in _largest)
            map.Set(pos, land);
    }

    public static void Trim<T>(this Map<T> map, T island, int border, T cell, bool setAll) =>
        map.Trim(value => Same(value, island), border, cell, setAll);

    /// <summary>Fits the map round its island cells, with a border. Without any it stays as it is.</summary>
    public static void Trim<T>(this Map<T> map, Func<T, bool> isIsland, int border, T cell, bool setAll)
    {
        var (min, max) = (map.Max, map.Min);
        foreach (var pos in map)
        {
            if (isIsland(map.Get(pos)))
                (min, max) = (Vector2Int.Min(min, pos), Vector2Int.Max(max, pos + Vector2Int.One));
        }
        if (min.X < max.X && min.Y < max.Y)
            map.Extend(map.Min - min + Vector2Int.One * border, max - map.Max + Vector2Int.One * border, cell, setAll);
    }

    private static bool Same<T>(T? a, T? b) => EqualityComparer<T>.Default.Equals(a, b);
}
