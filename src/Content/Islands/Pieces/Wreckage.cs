/*
 * Builds the crashed ship and the debris around it. Larger wrecks are assembled upright, then
 * tilted as a whole and sunk a little, so their parts stay aligned. Fin is shared by the saucer
 * and the loose fin in the ground, and the soil and pebbles come from Stones. The public models
 * are kept after the first read.
 */
using Content.Models;
using static Content.Islands.Joinery;
using static Content.Islands.Paints;
using static Content.Models.Blocks;
using static Content.Models.Rounds;
using static Content.Models.Sweeps;

namespace Content.Islands;

/// <summary>What is left of the robot's landing.</summary>
internal static class Wreckage
{
    /// <summary>The landing craft, nose down in its crater.</summary>
    public static Piece Saucer =>
        field ??= Piece.Round(
            3.5f,
            (
                Lathe(Hull, 16, (0, -0.9f), (2.4f, -0.7f), (3.8f, 0), (3.8f, 0.35f), (3.1f, 0.75f), (1.8f, 1.15f))
                    .PaintedFaces(p => p.Y is > 0 and < 0.36f ? Orange : Color.Lerp(Hull, Soot, (-p.X - 1.2f) / 3.5f))
                    .Glossy()
                + Torus(1.75f, 0.22f, Iron, 16, 5).At(0, 1.15f, 0)
                + Dome(1.65f, Cyan.Darker(0.12f), 14).Glossy().Glowing(0.35f).At(0, 1.1f, 0)
                + Ball(0.24f, Yellow, 6).Glowing().At(2.85f, 0.85f, 0).Around(8)
                + Fin.Scaled(0.7f).At(2, 0.7f, 0).Turned(0, -25, 0)
                + Tube(0.06f, Iron, 4, new(0, 2.6f, 0), new(0.1f, 3.4f, 0), new(0.7f, 3.8f, 0))
                + Ball(0.18f, Red, 6).Glowing().At(0.7f, 3.8f, 0)
            )
                .Turned(-8, 0, 17)
                .At(0, 0.8f, 0) + Stones.Lump(0.75f, Soil, 4).At(3.6f, 0, 0).Around(13).Where(p => p.X < 1.5f)
        );

    /// <summary>The ship's hold. Where cargo must be unloaded, the hopper sits on it.</summary>
    public static Piece CargoPod =>
        field ??= Piece.Block(
            4.6f,
            2.8f,
            BevelledBox(4.6f, 2, 2.8f, Hull, 0.45f).Grounded().Glossy(0.6f)
                + BevelledBox(0.5f, 2.1f, 2.9f, Orange, 0.3f).At(1.5f, 0, 0).Mirrored()
                + BevelledBox(1.9f, 1.3f, 0.2f, Iron).At(0, 0.25f, -1.38f)
                + Hazard(1.6f, 0.25f, 0.1f, 5, Yellow, Soot).At(0, 1.15f, -1.48f)
                + Box(1.6f, 0.08f, 0.2f, Steel).Row(4, 0, 0, 0.4f).At(0, 2, 0)
        );

    /// <summary>
    /// The profile closes at the bottom, narrows to a throat of 0.55 and flares to 1.15. The soot
    /// cone and the glowing disc, at 2.52, lie inside the bell, below its lip at 2.6. All parts are
    /// tilted together, so the inside follows the casing.
    /// </summary>
    public static Piece Engine =>
        field ??= Piece.Round(
            1.2f,
            (
                Lathe(Steel, 10, (0, 0), (0.9f, 0), (0.9f, 1.2f), (0.55f, 1.5f), (1.15f, 2.6f), (1, 2.6f)).Glossy()
                + Cone(0.3f, 1.02f, 0.3f, Soot).At(0, 2.2f, 0)
                + Torus(0.9f, 0.14f, Orange, 10, 4).At(0, 0.9f, 0)
                + Disc(0.5f, Orange, 8).Glowing().At(0, 2.52f, 0)
            )
                .Turned(-25, 0, -28)
                .At(-0.4f, -0.3f, 0.3f)
        );

    /// <summary>
    /// Lowering by 0.5 buries the fin's root, and the two lumps of soil at x ±0.5 cover the place
    /// where it enters the ground. They share a seed and so have the same shape.
    /// </summary>
    public static Piece StuckFin =>
        field ??= Piece.Round(
            0.8f,
            Fin.Turned(12, 0, 14).At(-1, -0.5f, 0) + Stones.Lump(0.6f, Soil, 2).Row(2, 1, 0, 0)
        );

    /// <summary>
    /// The stripe is 0.02 thicker and deeper than the plate, so it stays visible on top and at both
    /// edges.
    /// </summary>
    public static Piece Plate =>
        field ??= new((Box(0.9f, 0.08f, 0.6f, Hull) + Box(0.25f, 0.1f, 0.62f, Orange)).Turned(8, 0, 20).At(0, 0.1f, 0));

    /// <summary>
    /// The lift comes after the scaling, so 0.12 is the true height of the cog's origin.
    /// </summary>
    public static Piece LooseCog => field ??= new(Emblems.Cog.Scaled(0.4f).Turned(62, 0, 0).At(0, 0.12f, 0));

    /// <summary>
    /// Borrows only the mesh of the pebbles. Around sets the second ember opposite the first, at
    /// (-0.3, -0.2).
    /// </summary>
    public static Piece Embers =>
        field ??= new(Stones.Pebbles(Soot).Mesh + Ball(0.13f, Orange, 4).Glowing().At(0.3f, 0.05f, 0.2f).Around(2));

    /// <summary>
    /// The origin is the front corner of the root, not the middle, so users shift it themselves:
    /// StuckFin moves it by -1 in x to centre it. It is rebuilt at each read, but both users keep
    /// their finished model.
    /// </summary>
    private static Mesh Fin =>
        Extrusion(0.25f, Red, Outlines.Points((0, 0), (2.2f, 0), (2.5f, 2.8f), (1.7f, 2.8f))).Glossy();
}
