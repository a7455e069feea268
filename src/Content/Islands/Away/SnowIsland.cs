/*
 * Holds the snow island's climate, coast and haunts, and the function that furnishes it. Ground
 * passes Lay to a HuntingGround, which runs it when the terrain is first needed. Lay puts down the
 * roads, then the lake and the hamlet through their own methods, then crags, crystals and floes,
 * and scatters trees, rocks and small cover last.
 */
using Content.Models;
using static Content.Islands.Paints;
using static Content.Models.Sweeps;

namespace Content.Islands;

/// <summary>The third island: a hamlet, a frozen lake and crystal crags, under a low pink sun.</summary>
public static class SnowIsland
{
    private static readonly Color Powder = Color.Hex(0xd8e8f8);
    private static readonly Color Trodden = Color.Hex(0xaac2e4);
    private static readonly Color Slate = Color.Hex(0x8492b8);
    /// <summary>
    /// One of the haunts reads this while Ground is being initialised, so it must stay above
    /// Ground, as must Polar.
    /// </summary>
    private static readonly Vector2 Lake = new(-40, 20);

    private static readonly Climate Polar = new(
        Color.Hex(0xc4e8fa),
        Color.Hex(0x7cc8f0),
        Color.Hex(0x2a66b8),
        new Sunlight(Quaternion.Euler(36, 58, 0) * Vector3.Back, new(0.33f, 0.25f, 0.1f), new(0.66f, 0.74f, 0.92f))
    );

    public static HuntingGround Ground { get; } =
        new(
            Polar,
            Lay,
            // csharpier-ignore
            Outlines.Points(
                (-40, -27),
                (-52, -25),
                (-58, -14),
                (-57, -1),
                (-65, 9),
                (-77, 16),
                (-80, 30),
                (-71, 40),
                (-62, 47),
                (-63, 60),
                (-54, 72),
                (-39, 76),
                (-25, 71),
                (-19, 58),
                (-18, 46),
                (-7, 38),
                (-2, 24),
                (-8, 11),
                (-19, 4),
                (-22, -9),
                (-26, -23)
            ),
            [
                new(EHuman.Human3_1, new(-40, 0), 6, 12),
                new(EHuman.Human3_2, Lake, 8, 14),
                new(EHuman.Human3_3, new(-65, 25), 8, 9),
                new(EHuman.Human3_4, new(-16, 24), 8, 9),
                new(EHuman.Human3_6, new(-50, 42), 6, 8),
                new(EHuman.Human3_6p, new(-28, 45), 5, 3),
                new(EHuman.Human_4_1p, new(-41, 59), 8, 10),
            ]
        );

    private static void Lay(Landscape land)
    {
        land.BeginRegion(Powder);
        land.Road(3.6f, Trodden, Outlines.Points((-40, -25), (-40, -12), (-41, 0), (-40, 13)));
        // The road breaks off at (-40, 13) and resumes here at (-40, 27), and the lanes begin at x
        // = -47 and x = -33. Each of these ends is 7 from the lake's centre, well inside the ice,
        // which reaches 9.6, so no gap shows at the shore.
        land.Road(3.2f, Trodden, Outlines.Points((-40, 27), (-38, 38), (-41, 49), (-41, 59)));
        land.Lane(Trodden, (-47, 20), (-56, 22), (-65, 25));
        land.Lane(Trodden, (-33, 20), (-25, 21), (-16, 24));
        LayLake(land);
        LayHamlet(land);

        // Copies the boulder and swaps only its mesh: faces whose p.Y is above 0.95 turn to Snow,
        // and the others are Slate.
        var rock = Stones.Boulder(Slate) with
        {
            Mesh = Stones.Boulder(Slate).Mesh.PaintedFaces(p => p.Y > 0.95f ? Snow : Slate),
        };
        var crag = Stones.Crag(Slate, Snow);
        land.Put(crag, -41, 70.5f, 0, 1.3f);
        land.Put(crag, -49, 68.5f, 70);
        land.Put(crag, -32, 68, 150, 0.9f);
        // Offsets of -8 or below are dropped to open the ring to the south, where the road comes
        // in: (0, -9.5) would land at (-41, 48.5), on the road.
        foreach (var at in Outlines.Blob(9.5f, 5, 9, 0.04f).Where(at => at.Y > -8))
            land.Put(Stones.Crystals(Cyan), new Vector2(-41, 58) + at, at.X * 40);
        // Takes one point in three of the widened shore. The plane's Y becomes the world's Z, and
        // the floes sit 0.1 below sea level.
        foreach (var at in land.Shore.Widened(8).Where((_, i) => i % 3 == 0))
            land.Add(
                SnowPieces
                    .Floe.Scaled(0.6f + Scatter.Unit((int)at.X))
                    .Turned(0, at.Y * 30, 0)
                    .At(at.X, Shore.SeaLevel - 0.1f, at.Y)
            );

        land.Fringe(Plants.SnowyPine, Plants.SnowyPine, rock);
        land.Sow(5.2f, Plants.SnowyPine, Plants.SnowyPine, Plants.SnowyPine, rock, Stones.Crystals(Ice));
        land.Strew(13, Breakables.Crate, Breakables.Barrel, () => Breakables.Flowers(Blue));
        land.Sow(
            2.9f,
            SnowPieces.Drift,
            SnowPieces.Drift,
            Stones.Pebbles(Slate),
            Plants.Tuft(Trodden),
            Plants.Tuft(Teal)
        );
        land.Beachcomb(Ice, Stones.Pebbles(Slate), SnowPieces.Drift);
    }

    private static void LayLake(Landscape land)
    {
        // Layers go from snow at 4 through ice at 5 to the cracks at 6. The snow reaches 0.8
        // further than the ice, which leaves a rim of it round the lake.
        land.Stain(Snow, Lake, 10.4f, layer: 4);
        land.Stain(Ice, Lake, 9.6f, layer: 5);
        land.KeepBare(Footprint.Circle(Lake, 10));
        // One crack runs from near the centre out to about 7.7, inside the ice's 9.6, and is then
        // repeated round the lake, along with a smaller version turned by 50 degrees.
        var crack = Strip(0.12f, Snow, Outlines.Points((1.5f, 0.5f), (3, 1.6f), (4.2f, 1.1f), (6, 2.6f), (7.4f, 2.2f)));
        land.Paint((crack.Around(4) + crack.Scaled(0.6f).Turned(0, 50, 0).Around(3)).At(Lake.x0y()), 6);
        foreach (var at in Outlines.Points((-47, 27), (-45.8f, 28), (-32, 14), (-33, 27.5f)))
            land.Put(SnowPieces.Penguin, at, 40 * Scatter.Signed((int)at.X));
    }

    private static void LayHamlet(Landscape land)
    {
        land.Home(VillagePieces.Cottage(Snow, Red), -47.5f, -11.5f);
        land.Home(VillagePieces.Cottage(Snow, Wood), -30.5f, 0);
        land.Home(VillagePieces.Cottage(Snow, Teal), -50.5f, 4);
        land.Put(SnowPieces.Igloo, -31.5f, 35, 15);
        land.Put(SnowPieces.Igloo, -54, 31, -20);
        land.Put(SnowPieces.Igloo, -25.5f, 12, 10);
        land.Put(SnowPieces.Snowman, -45, -18.5f, -15);
        land.Put(SnowPieces.Snowman, -44, 34, -10);
        land.Put(SnowPieces.Sledge, -35, 7, 25);
        // The smoke is a separate prop at these same coordinates, 1.2 up, so the two must be moved
        // together.
        land.Put(SnowPieces.Campfire, -34.5f, 40.5f);
        land.Put(VillagePieces.Woodpile, -52, -11.5f);
        land.Prop(() => Ambience.Smoke(Stone, 0.5f).At(-34.5f, 1.2f, 40.5f));
        foreach (var at in Outlines.Points((-43, -7), (-37, -8), (-43.6f, 8), (-44, 50)))
            land.Put(VillagePieces.LampPost, at);
    }
}
