/*
 * Tells whether a wanted value lies next to a position or round a rectangle. The position checks
 * try the steps in Sides or Diagonals, while the rectangle checks leave the walk along the outer
 * edge to AnyBeside. The search ends at the first match and changes no cell.
 */
namespace Game.Maps;

public static partial class MapUtils
{
    private static readonly Vector2Int[] Sides = [Vector2Int.Up, Vector2Int.Left, Vector2Int.Down, Vector2Int.Right];
    private static readonly Vector2Int[] Diagonals = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    extension<T>(IMap<T> map)
    {
        public bool HasAdjacent(Vector2Int pos, T cell) => Sides.Any(step => map.Is(pos + step, cell));

        public bool HasAdjacentSafe(Vector2Int pos, T cell) => Sides.Any(step => map.IsSafe(pos + step, cell));

        public bool HasAdjacentD(Vector2Int pos, T cell) => Diagonals.Any(step => map.Is(pos + step, cell));

        public bool HasAdjacentDSafe(Vector2Int pos, T cell) => Diagonals.Any(step => map.IsSafe(pos + step, cell));

        public bool HasAdjacentWithD(Vector2Int pos, T cell) =>
            map.HasAdjacent(pos, cell) || map.HasAdjacentD(pos, cell);

        public bool HasAdjacentWithDSafe(Vector2Int pos, T cell) =>
            map.HasAdjacentSafe(pos, cell) || map.HasAdjacentDSafe(pos, cell);

        public bool HasAdjacent(RectInt r, T cell) => AnyBeside(r, pos => map.Is(pos, cell));

        /// <summary>Outside the map, the predicate judges the default value.</summary>
        public bool HasAdjacentSafe(RectInt r, Func<T?, bool> predicate) =>
            AnyBeside(r, pos => predicate(map.GetSafe(pos)));

        // A cell equal to default(T) also counts as found wherever GetSafe yields the default.
        public bool HasAdjacentSafe(RectInt r, T cell) => map.HasAdjacentSafe(r, value => Same(value, cell));
    }

    /// <summary>Tests the cells that share a side with the rectangle, counter-clockwise from below it.</summary>
    private static bool AnyBeside(RectInt rect, Func<Vector2Int, bool> test)
    {
        var frame = new LocalMap(rect);
        // Each quarter turn brings another side to the frame's bottom, so row -1 serves for all
        // four. Local_Size is read anew because width and height trade places: a 3 by 2 rectangle
        // tests 3 + 2 + 3 + 2 = 10 cells, without the corners.
        for (var side = 0; side < Sides.Length; side++, frame.Rotate_CCW90(1))
        {
            for (var x = 0; x < frame.Local_Size.X; x++)
            {
                if (test(frame.GetWorld(x, -1)))
                    return true;
            }
        }
        return false;
    }
}
