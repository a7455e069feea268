/*
 * Makes rocks, crystals and beach finds from a few warped or turned solids. Models that take a
 * colour are built anew on each call, while the starfish and shell are kept after the first read.
 * Lump is the shared rock shape, used by the boulder here and by campfires and crash debris
 * elsewhere.
 */
using Content.Models;
using static Content.Islands.Paints;
using static Content.Models.Rounds;
using static Content.Models.Sweeps;

namespace Content.Islands;

/// <summary>Rocks of every size.</summary>
internal static class Stones
{
    /// <summary>
    /// Different seeds keep the small lump from being a shrunken copy of the large one. Both reach
    /// below y = 0, so they look half buried.
    /// </summary>
    public static Piece Boulder(Color color) =>
        Piece.Round(1.1f, Lump(1.2f, color, 1).At(0, 0.45f, 0) + Lump(0.6f, color, 2).At(1, 0.15f, -0.6f));

    public static Piece Pebbles(Color color) =>
        new(
            Ball(0.3f, color, 5).Roughened(0.06f).At(0, 0.06f, 0) + Ball(0.17f, color, 4).Flat().At(0.45f, 0.04f, -0.2f)
        );

    public static Piece Crystals(Color color)
    {
        var shard = Lathe(color, 5, (0.3f, 0), (0.45f, 1.6f), (0, 2.3f)).Flat().Speckled(0.18f).Glowing(0.45f);
        // Each small shard leans 28 degrees outwards along x, then Around repeats it on four
        // sides. Its speckles were baked in before copying, so all four match.
        return Piece.Round(0.8f, shard + shard.Scaled(0.6f).Turned(0, 0, -28).At(0.35f, 0, 0).Around(4));
    }

    /// <summary>A flat-topped stack of strata.</summary>
    public static Piece Crag(Color rock, Color top) =>
        Piece.Round(
            2.9f,
            Lathe(
                    rock,
                    8,
                    (3.2f, -0.8f),
                    (2.7f, 1.3f),
                    (2.3f, 1.45f),
                    (2.2f, 2.8f),
                    (1.8f, 2.95f),
                    (1.7f, 4.1f),
                    (0, 4.3f)
                )
                .Roughened(0.16f)
                .PaintedFaces(p => p.Y > 4 ? top : rock.Darker(p.Y is > 1.6f and < 2.7f ? 0.12f : 0))
                .Speckled(0.04f)
        );

    public static Piece Starfish => field ??= new(Prism(0.08f, Orange, Outlines.Star(5, 0.36f, 0.14f)));

    public static Piece Shell => field ??= new(Dome(0.22f, Pink.Lighter(0.5f), 5).Scaled(1, 0.6f, 1.2f).Flat());

    /// <summary>
    /// The nudge grows with the radius, so big and small lumps are equally rugged: radius 0.75
    /// gives up to 0.12.
    /// </summary>
    public static Mesh Lump(float radius, Color color, int seed) =>
        Ball(radius, color, 6).Scaled(1, 0.85f, 1).Roughened(radius * 0.16f, seed).Speckled(0.06f, seed).Grounded();
}
