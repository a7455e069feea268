/*
 * Checks the grid maps, their perimeters and their turned frames on small pictures written as
 * text. Parse makes a map from a picture and Draw turns it back, so a test can change a map and
 * compare strings. Both put the highest Y in the first row. Beyond the pictures, random rectangles
 * test the perimeter, an allocation count tests the walks, and a map of four million cells tests
 * the flood.
 */
using CsCheck;
using Game.Maps;

namespace Game.Tests;

public sealed class MapTests
{
    /// <summary>A map from its rows, top row first.</summary>
    private static Map<char> Parse(string picture)
    {
        var rows = picture.Split('/');
        var map = new Map<char>(rows[0].Length, rows.Length);
        // Y counts up from the last row: in "ab/cd", cell (0, 0) is 'c' and (0, 1) is 'a'. The
        // width comes from the first row, so the rows must be equally long.
        foreach (var pos in map)
            map[pos] = rows[^(pos.Y + 1)][pos.X];
        return map;
    }

    /// <summary>
    /// Relies on the map being walked along X first and from the lowest Y up: each chunk is then a
    /// row, and Reverse puts the top one first. The map's position doesn't show in the result.
    /// </summary>
    private static string Draw(Map<char> map) =>
        string.Join('/', map.Select(map.Get).Chunk(map.Size.X).Reverse().Select(row => new string(row)));

    [Fact]
    public void A_map_grows_just_enough_shrinks_and_moves_without_losing_its_cells()
    {
        var map = Parse("ab/cd");
        // The cell (2, 0) with a border of 1 needs X 1 to 3 and Y -1 to 1. Joined with the old 2
        // by 2 cells, that makes X 0 to 3 and Y -1 to 1.
        map.SetExtend(new RectInt(2, 0, 1, 1), 'x', '.', setAll: true, border: 1);
        Assert.Equal((new RectInt(0, -1, 4, 3), "ab../cdx./...."), (map.Rect, Draw(map)));

        // Only 'd' and 'x' are kept, which leaves "dx". With its corner moved to (10, 10), 'x'
        // lies at (11, 10).
        map.Trim(cell => cell is 'd' or 'x', 0, '?', setAll: true);
        map.SetMin(new Vector2Int(10, 10));
        var copy = new FixedMap<char>(3, 1, '-');
        copy.Set(map, new Vector2Int(1, 0));

        Assert.Equal(('x', "-dx"), (map[11, 10], string.Concat(copy.Select(copy.Get))));
        // Without an offset the sizes must agree, and 2 by 1 doesn't fit 3 by 1.
        Assert.Equal("Can't copy, map sizes not match.", Assert.Throws<ArgumentException>(() => copy.Set(map)).Message);
    }

    [Fact]
    public void A_whole_map_copies_from_its_own_cells_wherever_it_lies()
    {
        var moved = Parse("ab/cd");
        moved.SetMin(new Vector2Int(5, -3));
        var (fromMoved, fromFixed) = (new Map<char>(2, 2), new Map<char>(2, 2));
        fromMoved.Set(moved, Vector2Int.Zero);
        fromFixed.Set(new FixedMap<char>(moved), Vector2Int.Zero);
        Assert.Equal(("ab/cd", "ab/cd"), (Draw(fromMoved), Draw(fromFixed)));
    }

    [Fact]
    public void A_perimeter_runs_counter_clockwise_and_meets_each_border_cell_once_however_thin()
    {
        // The walk starts one step right of the lowest corner and ends on that corner.
        Assert.Equal(
            "10 20 21 22 12 02 01 00",
            string.Join(' ', new Perimeter(new RectInt(0, 0, 3, 3)).Select(pos => $"{pos.X}{pos.Y}"))
        );
        // Sizes start at 0, so empty rectangles and those one cell thin are tried as well.
        Gen.Select(Gen.Int[-5, 5], Gen.Int[-5, 5], Gen.Int[0, 6], Gen.Int[0, 6], (x, y, width, height) =>
                new RectInt(x, y, width, height)
            )
            .Sample(rect =>
            {
                var border = rect.Iterate()
                    .Where(pos =>
                        pos.X == rect.X || pos.Y == rect.Y || pos.X == rect.Max.X - 1 || pos.Y == rect.Max.Y - 1
                    );
                // Sorting brings the walk into the row order of Iterate; a cell met twice would
                // still show as a surplus.
                Assert.Equal(border, new Perimeter(rect).OrderBy(pos => (pos.Y, pos.X)));
            });
    }

    [Fact]
    public void A_frame_turns_and_mirrors_over_a_box_that_stays()
    {
        var frame = new LocalMap(new RectInt(10, 20, 4, 3));
        frame.Rotate_CCW90(1);
        // After a quarter turn, local X runs up the world's Y and local Y runs towards lower X,
        // from the corner (13, 20). Local (1, 1) is therefore world (12, 21).
        Assert.Equal((new Vector2Int(13, 20), new Vector2Int(3, 4)), (frame.GetWorld(0, 0), frame.Local_Size));
        Assert.Equal(new RectInt(13, 20, 1, 2), frame.GetWorld(new RectInt(0, 0, 2, 1)));
        Assert.Equal(new Vector2Int(12, 21), new LocalMap(frame, new RectInt(1, 1, 2, 2)).GetWorld(0, 0));

        // Three more quarter turns complete the circle, so the mirror alone is left to see.
        frame.Rotate_CCW90(3);
        frame.MirrorX_global();
        Assert.Equal(new RectInt(-3, 0, 4, 3), frame.LocalRect);
    }

    [Fact]
    public void Walks_allocate_nothing()
    {
        var (map, steps) = (new Map<int>(50, 50), 0);
        // A first walk gets one-time allocations out of the way before the count is read.
        Walk();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Walk();
        // Each walk visits 50 × 50 = 2500 cells and a border of 4 × 50 - 4 = 196.
        Assert.Equal((before, 2 * (2500 + 196)), (GC.GetAllocatedBytesForCurrentThread(), steps));

        void Walk()
        {
            foreach (var _ in map)
                steps++;
            foreach (var _ in map.Perimeter())
                steps++;
        }
    }

    /// <summary>
    /// In the first row two islands of two cells tie, and the upper one stays. In the fourth the
    /// sunk value equals the island's own, and the map must come out unchanged.
    /// </summary>
    [Theory]
    [InlineData("##.#/..../.##.", '~', "##.~/..../.~~.")]
    [InlineData("#.#/#../#.#", '~', "#.~/#../#.~")]
    [InlineData("../..", '~', "../..")]
    [InlineData("#./.#", '#', "#./.#")]
    [InlineData("##~/~.~/..#", '~', "##~/~.~/..~")]
    public void Only_the_largest_island_stays_and_among_equals_the_last(string before, char sunk, string after)
    {
        var map = Parse(before);
        map.FloodSmallIslands('#', sunk);
        // No cell holds '?', and trimming by it must neither cut the map nor add a border of '!'.
        map.Trim('?', 3, '!', setAll: true);
        Assert.Equal(after, Draw(map));
    }

    /// <summary>
    /// The whole map is one area of zeros, so the flood must count 2000 × 2000 cells; recursion
    /// cell by cell could exhaust the stack at that size.
    /// </summary>
    [Fact]
    public void A_flood_of_four_million_cells_completes() =>
        Assert.Equal(4_000_000, new Map<byte>(2000, 2000).Flood(new Vector2Int(7, 7), (byte)0, (byte)1));

    [Fact]
    public void Neighbours_are_told_apart_by_side_corner_and_edge()
    {
        // Seen from the middle, 'a' touches at a corner and 'b' at a side.
        var (map, middle) = (Parse("a../..b/..."), new Vector2Int(1, 1));
        Assert.Equal(
            (false, true, true),
            (map.HasAdjacent(middle, 'a'), map.HasAdjacentD(middle, 'a'), map.HasAdjacentWithD(middle, 'b'))
        );
        // The taller rectangle also covers (1, 2), whose left neighbour is 'a'. It reaches the
        // map's top edge, hence the safe variant.
        Assert.Equal(
            (false, true),
            (map.HasAdjacent(new RectInt(1, 1, 1, 1), 'a'), map.HasAdjacentSafe(new RectInt(1, 1, 1, 2), 'a'))
        );
        Assert.False(map.HasAdjacentWithDSafe(Vector2Int.Zero, 'b'));
        // At the map's corner the plain variant reads outside the map and throws, where the safe
        // one passes over such cells.
        Assert.Throws<IndexOutOfRangeException>(() => map.HasAdjacent(Vector2Int.Zero, 'b'));
    }

    [Fact]
    public void Only_the_safe_remap_passes_over_an_unknown_value()
    {
        var (map, mapping) = (Parse("ab"), new Dictionary<char, char> { ['a'] = 'A' });
        Assert.Throws<KeyNotFoundException>(() => map.Remap(mapping));
        map.Replace(mapping);
        Assert.Equal("Ab", Draw(map));
    }
}
