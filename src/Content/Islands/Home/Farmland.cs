/*
 * Lays out the farming region, which ends at the works gate. Lanes and the two enterable buildings
 * come first, then fields and yards, and the scattered plants and meadow last, so that they can
 * fill in around everything set by hand. The coordinates are tied together by eye: fences,
 * scarecrows and blocked ground repeat the bounds of what they belong to, so shifting a field or a
 * pen means shifting its neighbours too.
 */
using Content.Models;
using static Content.Islands.Paints;

namespace Content.Islands;

/// <summary>Golden country: crops in rows, barns, an orchard and a windmill.</summary>
internal static class Farmland
{
    private static readonly Color Turf = Color.Hex(0xb0d84e);

    public static void Lay(Landscape land)
    {
        land.BeginRegion(Turf, north: Places.WorksGate.Y);
        land.Lane(Dirt, (-40, 83), (-33, 84));
        land.Lane(
            Dirt,
            (-41.5f, 107),
            (-49, 108),
            (-57, 107),
            (-65, 112),
            (-68, 122),
            (-62, 130),
            (-52, 134),
            (-38.5f, 137)
        );
        land.Lane(Dirt, (-41.5f, 105), (-30, 106), (-20, 107), (-11.5f, 111), (-10, 123.5f));
        land.Lane(Dirt, (-38, 128), (-30, 130), (-23, 135));
        // These places must be the ones that Exchange.Build and MeatFarm.Build use, since the
        // walls are laid here and the moving parts there.
        land.Erect(Exchange.Walls, Places.Exchanger);
        land.Erect(MeatFarm.Walls, Places.MeatFarm);
        LayFields(land);
        LayYards(land);

        // The angle comes from the position, so it looks random yet is the same on each run: x -33
        // gives -1650, which is 150 degrees, and x -28.5 gives 15.
        foreach (
            var at in Outlines.Points(
                (-33, 141),
                (-28.5f, 144),
                (-33.5f, 146.5f),
                (-46, 142),
                (-50.5f, 144.5f),
                (-45.5f, 147)
            )
        )
            land.Put(Plants.AppleTree, at, at.X * 50, 0.9f);
        // Same trick for the crystals; half a unit in x turns one by 25 degrees, so the first two
        // differ although they stand close.
        foreach (var at in Outlines.Points((-74, 128), (-74.5f, 134), (-70, 137.5f), (-65.5f, 137)))
            land.Put(Stones.Crystals(Palette.Gem), at, at.X * 50);

        land.Fringe(Plants.Maple, Plants.Birch, Plants.Oak);
        land.Sow(6, Plants.Maple, Plants.AppleTree, FarmPieces.Haystack, Plants.Birch);
        land.Strew(10, Breakables.HayBale, Breakables.Pumpkin, () => Breakables.Flowers(Red));
        land.Meadow(Turf, Red, Hull, Blue);
    }

    /// <summary>
    /// A field is given by its middle and its size: the first wheat covers x -59.5 to -46.5 and y
    /// 86 to 94. The first fence runs one unit outside it along the south, round the west and back
    /// along the north. Wheat gets its own darker ground colour; the other crops keep the default.
    /// </summary>
    private static void LayFields(Landscape land)
    {
        land.Field(FarmPieces.Wheat, -53, 90, 13, 8, Straw.Darker(0.18f));
        land.Field(FarmPieces.Cabbage, -59, 99.5f, 11, 5.4f);
        land.Field(FarmPieces.Carrot, -28.5f, 99, 9, 8);
        land.Field(FarmPieces.Wheat, -15, 97, 11, 9.2f, Straw.Darker(0.18f));
        land.Field(FarmPieces.Cabbage, -19, 117, 12, 8);
        land.Field(FarmPieces.Sunflower, -33.8f, 77.4f, 5, 2.7f);
        land.Field(FarmPieces.Sunflower, -33, 135, 4, 4);
        land.Put(FarmPieces.Scarecrow, -48.5f, 91);
        land.Put(FarmPieces.Scarecrow, -27, 100, 15);
        land.Fence(Fencing.Rails, (-53, 85), (-60.6f, 85), (-60.6f, 95), (-56, 95));
        land.Fence(Fencing.Rails, (-36, 93.4f), (-26, 93.4f));
        land.Leave(Breakables.Pumpkin, (-38, 91), (-36.8f, 90.2f), (-37.6f, 102.4f));
    }

    private static void LayYards(Landscape land)
    {
        var mill = new Vector2(-31.5f, 121.5f);
        land.Put(FarmPieces.Windmill, mill);
        land.KeepClear(mill + new Vector2(0, -3), 3.5f);
        // The sails are a prop apart from the windmill because they turn and the piece is still.
        // Both start from mill, and WindmillHub brings the sails up to the axle.
        land.Prop(() => Ambience.Spinning(FarmPieces.Sails, 28).At(mill.x0y() + FarmPieces.WindmillHub));

        land.Put(FarmPieces.Barn(Red, Iron.Lighter(0.2f)), -56, 123);
        land.Put(FarmPieces.Silo, -60.8f, 124);
        land.Put(FarmPieces.Barn(Teal, Straw), -9.5f, 128, 12);
        land.Put(VillagePieces.Cottage(Straw, Plaster), -70, 98, -15);
        land.Put(FarmPieces.Tractor, -47.5f, 129.2f, 12);
        land.Put(FarmPieces.Haystack, -51, 78.5f);
        land.Put(VillagePieces.Cart(Straw), -28.5f, 110.5f, -20);
        land.Put(VillagePieces.Signpost, -37.4f, 108.4f);

        // The first corner is repeated at the end to close the pen.
        land.Fence(Fencing.Rails, (-51, 118), (-43, 118), (-42.5f, 125.5f), (-51, 125.5f), (-51, 118));
        // Fills the pen, not just its fence: x -51 to -43 and y 118 to 125.5. Keep it in step with
        // the corners above.
        land.Block(Footprint.Box(new(-47, 121.75f), 8, 7.5f));
        // The sheep stand inside the blocked ground. Multiplying y by 140 turns them to 240, 20
        // and 356 degrees, so they don't all face one way.
        foreach (var at in Outlines.Points((-49, 120), (-45, 121), (-47.5f, 123.4f)))
            land.Put(FarmPieces.Sheep, at, at.Y * 140);
        land.Leave(Breakables.HayBale, (-55, 118.4f), (-56.8f, 118), (-35, 117.4f));
        land.Leave(Breakables.Crate, (-44, 112.6f), (-29, 87), (-34.6f, 125.4f));
    }
}
