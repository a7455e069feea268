/*
 * Lays the strip of the first island that ends at the farmland gate, through calls on the one
 * Landscape that HomeLand.Lay hands from region to region. Lay sets lanes and buildings, has
 * LaySquare and LayHomes place pieces by hand, and leaves the scattering of trees, boulders and
 * flowers to the end, when the ground in use is already spoken for. Points are (x, z), so the Y of
 * a Vector2 counts northward.
 */
using Content.Models;
using static Content.Islands.Paints;

namespace Content.Islands;

/// <summary>Cottages and gardens around a cobbled market square.</summary>
internal static class Village
{
    public static readonly Color Turf = Color.Hex(0x7fd455);

    public static void Lay(Landscape land)
    {
        land.BeginRegion(Turf, north: Places.FarmlandGate.Y);
        // This lane ends at (-61, 47), the middle of the ground of Human1_2_2 in Places.Haunts, so
        // the two should move together.
        land.Lane(Dirt, (-40, 24), (-46, 26), (-53, 29), (-60, 33), (-63, 40), (-61, 47));
        land.Lane(Dirt, (-40, 36), (-31, 35), (-22, 36), (-19, 44), (-24, 53), (-32, 57), (-39.5f, 57));
        land.Lane(Dirt, (-40, 21), (-33, 22));
        land.Lane(Dirt, (-41, 53), (-47.5f, 54));
        land.Erect(Workshop.Walls, Places.Workshop);
        land.Erect(BigRobot.Walls, Places.BigRobot);
        LaySquare(land);
        LayHomes(land);

        land.Pond(new(-56, 58), 2.8f, Stone);
        land.Put(Plants.Cherry, -47.5f, 13.8f);
        land.Put(Plants.Cherry, -34, 66);
        land.Put(Plants.Oak, -32.5f, 14.5f);
        // The lamps alternate between the east and west of the road, 3.4 to 4 from its middle. At
        // z = 16 the road is at x = -40 and the lamp at -36.6.
        foreach (var at in Outlines.Points((-36.6f, 16), (-42.8f, 30), (-35.8f, 61), (-43.4f, 66)))
            land.Put(VillagePieces.LampPost, at);

        land.Fringe(Plants.Oak, Plants.Pine, Plants.Birch);
        land.Sow(5, Plants.Oak, Plants.Birch, Plants.Cherry, Plants.Pine, Stones.Boulder(Stone));
        land.Strew(8, () => Breakables.Flowers(Pink), () => Breakables.Flowers(Hull), () => Breakables.Flowers(Red));
        land.Meadow(Turf, Hull, Pink, Yellow);
    }

    private static void LaySquare(Landscape land)
    {
        land.Cobbles(Color.Hex(0xeadfce), Places.VillageSquare, 7.4f);
        land.Put(VillagePieces.Well, -44.4f, 39.5f);
        land.Put(VillagePieces.Stall(Red, Orange), -45.2f, 45.4f, -25);
        land.Put(VillagePieces.Stall(Blue, Palette.Go), -35.4f, 46.2f, 22);
        land.Put(VillagePieces.Bench, -45.6f, 35, -125);
        // Centred on the road, which passes x = -39.37 at this z.
        land.Put(VillagePieces.Bunting, -39.4f, 32.4f);
        land.Put(VillagePieces.Cart(Orange), -46, 64.8f, 15);
        land.Leave(Breakables.Barrel, (-42.6f, 42.4f), (-32.8f, 44.6f), (-29, 24.2f));
        land.Leave(Breakables.Crate, (-37.6f, 48.4f), (-28.8f, 25.8f), (-43.4f, 62), (-35.4f, 33));
    }

    private static void LayHomes(Landscape land)
    {
        land.Home(VillagePieces.Cottage(Red, Plaster), -51, 40.5f);
        land.Home(VillagePieces.Cottage(Orange, Plaster), -33.6f, 52.4f);
        land.Home(VillagePieces.Cottage(Teal, Plaster), -28.4f, 42.6f);
        land.Put(VillagePieces.Cottage(Purple, Plaster), -66.5f, 31.5f, -20);
        land.Put(VillagePieces.Cottage(Red, Pink.Lighter(0.6f)), -13.5f, 46, 15);
        land.Put(VillagePieces.Roundhouse(Straw), -52, 19.6f);
        land.Put(VillagePieces.Roundhouse(Red), -29, 63.5f);
        land.Put(VillagePieces.Roundhouse(Straw), -52, 47.5f);
        land.Put(VillagePieces.Roundhouse(Teal), -22.5f, 25.5f);
        land.Put(VillagePieces.WashingLine, -57.5f, 39, -10);
        land.Put(VillagePieces.Woodpile, -23.6f, 44.4f);
        land.Field(FarmPieces.Cabbage, -32.5f, 31, 5, 2.7f);
        land.Field(FarmPieces.Sunflower, -51.5f, 36.6f, 4, 1.4f);
        // Follows the west and north sides of the cabbages, about half a unit out, and leaves the
        // other two sides open.
        land.Fence(Fencing.Pickets, (-35.5f, 29.2f), (-35.5f, 32.9f), (-29.4f, 32.9f));
        land.Fence(Fencing.Pickets, (-44, 67.6f), (-51, 67.6f));
    }
}
