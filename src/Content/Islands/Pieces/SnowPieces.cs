/*
 * Builds winter scenery by adding simple coloured solids into one mesh, which is then usually
 * wrapped in a Piece. Each property makes its model at the first read and hands back that same
 * object afterwards. Moves and finishes bind tighter than +, so they touch only the solid they
 * follow.
 */
using Content.Models;
using static Content.Islands.Joinery;
using static Content.Islands.Paints;
using static Content.Models.Blocks;
using static Content.Models.Rounds;
using static Content.Models.Sweeps;

namespace Content.Islands;

/// <summary>How people keep warm, and what they do when they cannot.</summary>
internal static class SnowPieces
{
    /// <summary>
    /// The doorway is two wheels at z -2; the dark one is 0.05 wider, so it shows 0.025 in front of
    /// the snow. The footprint is shifted towards that porch.
    /// </summary>
    public static Piece Igloo =>
        field ??= new(
            Dome(2.2f, Snow, 14).Flat().PaintedFaces(p => Color.Lerp(Ice, Snow, 0.3f + p.Y / 3)).Speckled(0.05f)
                + Wheel(1.1f, 1.6f, Snow, 10).Flat().At(0, 0.2f, -2)
                + Wheel(0.8f, 1.65f, Iron, 10).At(0, 0.2f, -2),
            Footprint.Circle(new(0, -0.3f), 2.4f)
        );

    /// <summary>
    /// The balls overlap to look pressed together: the lowest ends at 1.5, the next begins at 1.1.
    /// Mirrored adds the second eye and arm.
    /// </summary>
    public static Piece Snowman =>
        field ??= Piece.Round(
            0.8f,
            Ball(0.85f, Snow, 9).At(0, 0.65f, 0)
                + Ball(0.6f, Snow, 9).At(0, 1.7f, 0)
                + Ball(0.44f, Snow, 9).At(0, 2.5f, 0)
                + Torus(0.42f, 0.13f, Red, 8, 4).At(0, 2.17f, 0)
                + Cone(0.1f, 0.55f, Orange, 5).Turned(-90, 0, 0).At(0, 2.5f, -0.38f)
                + Ball(0.07f, Soot, 4).At(0.16f, 2.66f, -0.37f).Mirrored()
                + Lathe(Iron, 8, (0.46f, 0), (0.3f, 0.05f), (0.32f, 0.5f), (0, 0.5f))
                    .Turned(14, 0, 0)
                    .At(0, 2.82f, 0.08f)
                + Beam(new(0.5f, 1.8f, 0), new(1.3f, 2.3f, 0), 0.08f, DarkWood).Mirrored()
        );

    public static Piece Sledge =>
        field ??= Piece.Block(
            2.4f,
            1.2f,
            Tube(0.07f, Iron, 4, new(1.2f, 0.07f, 0), new(-0.9f, 0.07f, 0), new(-1.3f, 0.3f, 0), new(-1.2f, 0.7f, 0))
                .Row(2, 0, 0, 1)
                + BevelledBox(2, 0.3f, 1.15f, Red).At(0, 0.2f, 0)
                + Breakables.CrateMesh.Scaled(0.7f).At(0.3f, 0.5f, 0)
        );

    /// <summary>
    /// Stones move out by 0.8 before Around, or they would only turn on the spot. Graded measures
    /// its own mesh, so it must run before the flame joins the rest.
    /// </summary>
    public static Piece Campfire =>
        field ??= Piece.Round(
            0.9f,
            Stones.Lump(0.26f, Stone, 1).At(0.8f, 0.08f, 0).Around(8)
                + Timber(0.12f, 1.2f, DarkWood, 5).At(0, 0.14f, 0).Around(3)
                + Cone(0.42f, 1.1f, Orange, 5).Graded(Orange, Lamplight).Glowing().At(0, 0.15f, 0)
        );

    /// <summary>
    /// The belly reaches z -0.43, just past the body's radius of 0.38, and so shows as a white
    /// front.
    /// </summary>
    public static Piece Penguin =>
        field ??= Piece.Round(
            0.35f,
            Capsule(0.38f, 1.25f, Iron, 7)
                + Ball(0.3f, Snow, 6).Scaled(1, 1.4f, 0.8f).At(0, 0.52f, -0.19f)
                + Cone(0.1f, 0.3f, Orange, 4).Turned(-90, 0, 0).At(0, 1, -0.3f)
                + Box(0.2f, 0.07f, 0.35f, Orange).At(0.16f, 0, -0.25f).Mirrored()
        );

    public static Piece Drift => field ??= new(Dome(0.9f, Snow, 7).Scaled(1.3f, 0.4f, 0.9f));

    public static Mesh Floe => field ??= Prism(0.4f, Snow, Outlines.Blob(1.4f, 3, 7)).Graded(Ice, Snow);
}
