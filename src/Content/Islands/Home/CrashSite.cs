/*
 * Lays out the starting region, from the ground up to the tutorial gate. Scorch marks and wreckage
 * are placed by hand first, then ground is reserved around the start, and only then come the
 * scattered plants, debris and meadow, so that they can take account of what is already there.
 * Positions are map coordinates whose second number becomes z for objects in the air.
 */
using Content.Models;
using static Content.Islands.Paints;

namespace Content.Islands;

/// <summary>Where the robot came down: a scorched furrow through a meadow, with the wreck still smoking at its end.</summary>
internal static class CrashSite
{
    private static readonly Color Turf = Color.Hex(0x93d456);
    private static readonly Color Singed = Color.Hex(0xc4c45c);
    private static readonly Vector2 Wreck = new(-32.5f, -14);

    public static void Lay(Landscape land)
    {
        land.BeginRegion(Turf, north: Places.TutorialGate.Y);
        // The first three marks shrink away from the wreck and form the furrow. The other three
        // lie under the engine and the two fins put below, at the same coordinates, so move each
        // pair together.
        Scorch(land, Wreck, 6.4f);
        Scorch(land, new(-28, -19.5f), 4.4f);
        Scorch(land, new(-26, -23), 2.8f);
        Scorch(land, new(-46, -23.5f), 2.8f);
        Scorch(land, new(-47, 2), 2.4f);
        Scorch(land, new(-54.5f, -15), 2.6f);
        land.Stain(Dirt, Places.Start + new Vector2(0, -1), 3.6f, layer: 4);

        land.Put(Wreckage.Saucer, Wreck);
        // Uses the offset that Erect would, because UnloadStation sets its hopper on this pod. Put
        // alone brings no paving and reserves no ground.
        land.Put(Wreckage.CargoPod, Places.Unload + Frontage.Behind.xz());
        land.Put(Wreckage.Engine, -46, -23.5f);
        land.Put(Wreckage.StuckFin, -47, 2, -15);
        land.Put(Wreckage.StuckFin, -54.5f, -15, 160);
        land.Put(Plants.CharredTree, -28.5f, -8);
        land.Put(Plants.CharredTree, -33, -22.5f, 140, 0.85f);
        land.Put(Plants.CharredTree, -24.5f, -15, 60);
        land.Put(VillagePieces.Signpost, -36.2f, 5);
        land.Prop(() => Ambience.Smoke(Steel, 1.3f).At(Wreck.X + 2, 2.4f, Wreck.Y + 1));
        land.Prop(() => Ambience.Smoke(Stone, 0.7f).At(-45.2f, 1.8f, -24.2f));
        land.Leave(Breakables.Crate, (-43.8f, -9), (-36.5f, -21.5f), (-35.2f, -20.4f), (-44.2f, 5.5f), (-45.6f, 6.2f));

        land.KeepClear(Places.Start + new Vector2(0, -3), 5);
        land.KeepBare(Footprint.Circle(Places.Start, 3.6f));
        land.Fringe(Plants.Pine, Plants.Pine, Plants.Oak, Stones.Boulder(Stone));
        land.Sow(4.5f, Plants.Pine, Plants.Pine, Plants.Birch, Stones.Boulder(Stone));
        land.Strew(8, () => Breakables.Flowers(Hull), () => Breakables.Flowers(Pink));
        // Debris keeps within 16 of the wreck: (-28, -19.5) is about 7 away and qualifies, while
        // the engine, about 16.5 away, lies just outside.
        land.Sow(3.1f, at => Vector2.Distance(at, Wreck) < 16, Wreckage.Plate, Wreckage.LooseCog, Wreckage.Embers);
        land.Meadow(Turf, Hull, Yellow);
    }

    /// <summary>
    /// Burns one round patch and litters it. Three stains on rising layers leave rings: for radius
    /// 6.4 the singed grass reaches 8, bare soil 6.4 and the dark core about 4.5.
    /// </summary>
    private static void Scorch(Landscape land, Vector2 center, float radius)
    {
        land.Stain(Singed, center, radius * 1.25f);
        land.Stain(Soil.Lighter(0.12f), center, radius, layer: 2);
        land.Stain(Color.Lerp(Soil, Soot, 0.6f), center, radius * 0.7f, layer: 3);
        land.KeepClear(center, radius);
        land.KeepUnplanted(Footprint.Circle(center, radius * 0.8f));
        // Bigger patches ask for more debris: (int)(radius * 2) is 12 for 6.4 and 4 for 2.4.
        // Embers and plates alternate along the outline, and i * 77 turns each one differently.
        foreach (var (i, at) in Outlines.Blob(radius * 0.75f, 3, (int)(radius * 2), 0.15f).Index())
            land.Put(i % 2 == 0 ? Wreckage.Embers : Wreckage.Plate, center + at, i * 77);
    }
}
