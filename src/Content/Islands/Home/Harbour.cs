/*
 * Lays out the last stretch of the road: a paved quay with two piers, the ferry office and boats.
 * No northern limit is given to the region, unlike the farmland and the crash site. Buildings and
 * decorations are still pieces, while the boats and the buoy are props, since they move on the
 * water. Planting comes after all of them.
 */
using Content.Models;
using static Content.Islands.Paints;

namespace Content.Islands;

/// <summary>The end of the road: a quay, two piers, boats and a lighthouse.</summary>
internal static class Harbour
{
    private static readonly Color Turf = Color.Hex(0x74d682);
    private static readonly Color Quay = Color.Hex(0xf0e2c8);

    public static void Lay(Landscape land)
    {
        land.BeginRegion(Turf);
        land.Road(4.2f, Quay, Outlines.Points((-40, 238), (-40.5f, 247), (-40, 256)));
        // The paving starts at y 254, two units before the road ends, so the two overlap in the
        // same colour and leave no gap.
        land.Slabs(Quay, 2, at => at.Y > 254 && at.X is > -47 and < -25);
        // A pier is given by its x and the y where it starts and ends. The lamp posts below flank
        // the foot of this one, and a rope coil and a barrel stand on it, so they must follow if
        // it moves.
        land.Pier(-40, 268.5f, 284);
        land.Pier(-27, 269.5f, 280);
        // The same place has to be given to MapOffice.Build, which adds the pad, the zone and the
        // globe.
        land.Erect(MapOffice.Walls, Places.HarbourOffice);

        land.Put(HarbourPieces.Lighthouse, -48.5f, 268);
        land.Put(HarbourPieces.Crane, -22.5f, 267, 70);
        land.Put(VillagePieces.Cottage(Blue, Hull), -32.5f, 250.5f);
        land.Put(VillagePieces.Stall(Teal, Ice), -46, 248, -15);
        land.Put(HarbourPieces.FishRack, -26.5f, 255.5f);
        land.Put(HarbourPieces.Parasol(Red), -57, 267);
        land.Put(HarbourPieces.Parasol(Yellow), -21.5f, 258);
        land.Put(VillagePieces.Bunting, -40.3f, 253.5f);
        land.Put(VillagePieces.LampPost, -43.2f, 267);
        land.Put(VillagePieces.LampPost, -37, 267.8f);
        land.Put(HarbourPieces.RopeCoil, -41.2f, 281);
        land.Put(HarbourPieces.RopeCoil, -44, 264);
        land.Put(Plants.Palm, -34.5f, 243.5f);
        land.Put(Plants.Palm, -46.5f, 242.5f, 160);
        land.Leave(Breakables.Barrel, (-28.6f, 263), (-28.2f, 264.4f), (-38.8f, 277), (-43.6f, 250.6f));
        land.Leave(Breakables.Crate, (-26.6f, 263.6f), (-27.6f, 277), (-36.4f, 254.6f));

        // Moored between the piers at x -40 and -27; both sailboats lie on the outer sides. Check
        // these gaps before moving a pier.
        land.Prop(() => Ambience.Afloat(HarbourPieces.Ferry, -34.4f, 281, 90));
        land.Prop(() => Ambience.Afloat(HarbourPieces.Sailboat(Red), -46.5f, 280, 20));
        land.Prop(() => Ambience.Afloat(HarbourPieces.Sailboat(Yellow), -21, 280, 160));
        land.Prop(() => Ambience.Afloat(HarbourPieces.Rowboat, -44.2f, 285.5f, 70));
        land.Prop(() => Ambience.Afloat(HarbourPieces.Buoy, -37, 291));

        land.Fringe(Plants.Palm, Plants.Palm, Stones.Boulder(Stone));
        land.Sow(6, Plants.Palm);
        // Flowers get five chosen spots here, where the farmland and the crash site strew them.
        // The lambda is needed because Flowers takes a colour.
        land.Leave(
            () => Breakables.Flowers(Orange),
            (-36.2f, 246.4f),
            (-44.4f, 244),
            (-28, 248),
            (-54, 250),
            (-52.5f, 265)
        );
        land.Meadow(Turf, Hull, Orange);
    }
}
