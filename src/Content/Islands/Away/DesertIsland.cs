/*
 * Describes the desert island as data plus one function that furnishes it. Ground hands the
 * climate, coast, haunts and Lay to a HuntingGround, which calls Lay later, when the terrain is
 * first needed. Lay works from the ground up: region and roads, the oasis, buildings and ruins at
 * fixed places, and then the sown and strewn pieces.
 */
using Content.Models;
using static Content.Islands.Paints;
using static Content.Models.Sweeps;

namespace Content.Islands;

/// <summary>The second island: a ring road round an oasis, under a hot sun, with a pyramid at its head.</summary>
public static class DesertIsland
{
    private static readonly Color Dune = Color.Hex(0xeccb8c);
    private static readonly Color Track = Color.Hex(0xd6a873);
    private static readonly Color RedRock = Color.Hex(0xdd7f55);
    private static readonly Vector2 Oasis = new(-40, 14);

    /// <summary>
    /// Must stay above Ground: static initialisers run in the order they are written, and Ground
    /// reads Hot at once, whereas Lay reads the colours later.
    /// </summary>
    private static readonly Climate Hot = new(
        Color.Hex(0xfff0c4),
        Color.Hex(0x74f0d8),
        Color.Hex(0x1fb4d0),
        new Sunlight(Quaternion.Euler(44, 72, 0) * Vector3.Back, new(0.36f, 0.29f, 0.12f), new(0.68f, 0.69f, 0.84f))
    );

    public static HuntingGround Ground { get; } =
        new(
            Hot,
            Lay,
            // csharpier-ignore
            Outlines.Points(
                (-40, -27),
                (-53, -24),
                (-59, -13),
                (-70, -6),
                (-79, 6),
                (-76, 21),
                (-69, 31),
                (-72, 45),
                (-63, 58),
                (-48, 66),
                (-33, 67),
                (-18, 60),
                (-9, 48),
                (-11, 34),
                (-3, 22),
                (-2, 7),
                (-11, -4),
                (-21, -11),
                (-26, -23)
            ),
            [
                new(EHuman.Human2_2, new(-41, -2), 6, 12),
                new(EHuman.Human2_4, new(-65, 7), 8, 8),
                new(EHuman.Human3_1, new(-16, 11), 8, 14),
                new(EHuman.Human3_2, new(-40, 31), 7, 12),
                new(EHuman.Human3_4, new(-60, 28), 6, 7),
                new(EHuman.Human3_5, new(-21, 43), 7, 6),
                new(EHuman.Human3_6, new(-57, 48), 7, 6),
                new(EHuman.HumanFlying, new(-22, 27), 5, 6),
            ]
        );

    private static void Lay(Landscape land)
    {
        land.BeginRegion(Dune);
        land.Road(3.6f, Track, Outlines.Points((-40, -25), (-40, -12), (-41, -2), (-40, 4)));
        // This road and the next leave (-40, 4), pass the oasis to the west and the east and meet
        // at (-40, 28), which closes the ring. Only this one goes on towards the pyramid. A shared
        // end has to be moved in each road that uses it.
        land.Road(3.2f, Track, Outlines.Points((-40, 4), (-49, 7), (-51, 16), (-47, 24), (-40, 28), (-40, 45)));
        land.Road(3.2f, Track, Outlines.Points((-40, 4), (-31, 7), (-29, 16), (-33, 24), (-40, 28)));
        LayOasis(land);

        land.Cobbles(Plaster, new(-40, 44), 5);
        land.Put(DesertPieces.Pyramid, -40, 53);
        land.Put(DesertPieces.Pyramid, -29, 58, 0, 0.6f);
        // These stand 6 to either side of x = -40, the line of the road and the large pyramid.
        foreach (var at in Outlines.Points((-46, 45), (-34, 45)))
            land.Put(DesertPieces.Obelisk, at);
        // The turn comes from the X: whole numbers give quarter turns, so -53 ends up at 270
        // degrees, while -45.5 gives 225.
        foreach (var at in Outlines.Points((-44, 38), (-36, 38), (-45.5f, 41.5f), (-50, 56), (-53, 36)))
            land.Put(DesertPieces.BrokenColumn, at, at.X * 90);

        land.Put(DesertPieces.Adobe(Teal), -47.5f, -12);
        land.Put(DesertPieces.Adobe(Blue), -52, -3, -12);
        land.Put(DesertPieces.Adobe(Red), -29.5f, -2, 10);
        land.Put(VillagePieces.Stall(Purple, Orange), -47, -19, -20);
        land.Put(DesertPieces.Tent(Red), -56.5f, 17, -15);
        land.Put(DesertPieces.Tent(Blue), -25, 19.5f, 15);
        land.Put(DesertPieces.Ribs, -29.5f, 35, 20);
        land.Leave(Breakables.Urn, (-44, -14.4f), (-43.8f, -12.8f), (-33, -4.6f), (-43, 47), (-37, 47));

        var mesa = Stones.Crag(RedRock, Sandstone);
        land.Fringe(Plants.Palm, Stones.Boulder(RedRock), Plants.Cactus);
        // The crags are sown first, then cacti and boulders, then the small cover, so large pieces
        // go down before small ones.
        land.Sow(11, mesa);
        land.Sow(5.5f, Plants.Cactus, Plants.Cactus, Stones.Boulder(RedRock));
        land.Strew(12, Breakables.Urn, Breakables.Crate);
        land.Sow(
            2.8f,
            Plants.BarrelCactus,
            Stones.Pebbles(RedRock),
            Plants.Tuft(Soil),
            Plants.Tuft(Straw),
            Ripples,
            Ripples
        );
        land.Beachcomb(RedRock, Stones.Starfish, Stones.Shell);
    }

    /// <summary>
    /// Made on the first read and kept, so both entries in Lay's last Sow are one and the same
    /// piece.
    /// </summary>
    private static Piece Ripples =>
        field ??= new(
            Strip(0.12f, Dune.Darker(0.1f), Outlines.Points((-1, 0), (-0.4f, 0.18f), (0.3f, 0), (1, 0.15f)))
                .Row(3, 0.2f, 0, 0.42f)
                .At(0, 0.02f, 0)
        );

    private static void LayOasis(Landscape land)
    {
        var turf = Color.Hex(0x8fd65a);
        // The turf reaches 8 from the centre, and the nearest listed point of the ring, (-40, 4),
        // is 10 away, so there is little room to enlarge the oasis.
        land.Stain(turf, Oasis, 8);
        land.Pond(Oasis, 4.2f, Sandstone);
        foreach (var at in Outlines.Blob(5.8f, 2, 7, 0.05f))
            land.Put(Plants.Palm, Oasis + at, Footprint.YawOf(at) + 90);
        land.Sow(
            1.5f,
            at => Vector2.Distance(at, Oasis) < 7,
            Plants.Tuft(Leaf),
            Plants.Blooms(Pink),
            Plants.Bush(Leaf)
        );
        // Follows the planting above, since this circle of 8 takes in the whole circle of 7 that
        // is sown there.
        land.KeepBare(Footprint.Circle(Oasis, 8));
    }
}
