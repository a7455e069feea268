/*
 * Assembles desert scenery by adding primitive meshes and wrapping the sum in a Piece, with a
 * block or round footprint for the larger ones. Pieces without parameters are built on first use
 * and then kept, while Adobe and Tent take a colour and build a new Piece on each call. Transforms
 * apply in the order written, so a turn placed after a move swings the part about the origin. Urn
 * also serves Adobe's roof and the breakable urn.
 */
using Content.Models;
using static Content.Islands.Joinery;
using static Content.Islands.Paints;
using static Content.Models.Blocks;
using static Content.Models.Rounds;
using static Content.Models.Sweeps;

namespace Content.Islands;

/// <summary>What the sand has not yet buried.</summary>
internal static class DesertPieces
{
    /// <summary>
    /// Five steps, each 1 high, shrink by 1.65 a side: 9, 7.35, 5.7, 4.05, 2.4. The glowing tip
    /// starts at y = 5, on top of the last. The entrance is on -z.
    /// </summary>
    public static Piece Pyramid =>
        field ??= Piece.Block(
            9,
            9,
            Mesh.Combine(
                Enumerable
                    .Range(0, 5)
                    .Select(i =>
                        BevelledBox(9 - i * 1.65f, 1, 9 - i * 1.65f, Sandstone.Lighter(0.2f), 0.12f)
                            .Grounded(0.22f)
                            .At(0, i, 0)
                    )
            )
                + Taper(1.7f, 1.7f, 0, 0, 1.4f, Yellow).Glossy().Glowing(0.3f).At(0, 5, 0)
                + Taper(2.6f, 1.6f, 2.1f, 1.4f, 2.4f, Brick).At(0, 0, -3.9f)
                + Box(1.1f, 1.7f, 0.2f, Soot).At(0, 0, -4.65f)
                + Box(2.5f, 0.3f, 1.7f, Teal).At(0, 2.4f, -3.9f)
        );

    /// <summary>
    /// Doorway and window sit at z = -1.9, half the depth of 3.8. The roof beams are 4.4 long, so
    /// their ends poke 0.3 out of both walls.
    /// </summary>
    public static Piece Adobe(Color trim) =>
        Piece.Block(
            4.6f,
            3.8f,
            BevelledBox(4.6f, 2.7f, 3.8f, Plaster, 0.2f).Grounded(0.15f)
                + Box(4, 0.05f, 3.2f, Brick.Lighter(0.25f)).At(0, 2.7f, 0)
                + Wheel(0.12f, 4.4f, DarkWood, 5).Row(5, 0.9f, 0, 0).At(0, 2.3f, 0)
                + (
                    Cylinder(1.15f, 0.5f, Plaster)
                    + Dome(1.1f, trim).Glossy().At(0, 0.5f, 0)
                    + Cone(0.14f, 0.7f, Yellow, 5).At(0, 1.5f, 0)
                ).At(0.8f, 2.7f, 0.2f)
                + Doorway(trim).At(-0.9f, 0, -1.9f)
                + Window(trim).At(1.1f, 1.1f, -1.9f)
                + Urn.Mesh.At(-1.3f, 2.7f, 0.6f)
        );

    /// <summary>
    /// The cloth is shifted by half its depth first, so that it tilts about its top edge. At 52
    /// degrees a depth of 2.8 drops 2.2 and reaches 1.7 sideways, which matches the ridge height
    /// and half the footprint.
    /// </summary>
    public static Piece Tent(Color color) =>
        Piece.Block(
            3.4f,
            3.4f,
            Hazard(3.4f, 0.08f, 2.8f, 5, color, Plaster)
                .At(0, 0, -1.4f)
                .Turned(-52, 0, 0)
                .Around(2)
                .Turned(0, 90, 0)
                .At(0, 2.2f, 0)
                + Roof(3, 2.1f, 3.2f, DarkWood).Turned(0, 90, 0)
                + Pennant(3.2f, Yellow).At(0, 0, -1.7f)
        );

    public static Piece Obelisk =>
        field ??= Piece.Round(
            0.9f,
            BevelledBox(1.6f, 0.5f, 1.6f, Brick)
                + Taper(1.1f, 1.1f, 0.7f, 0.7f, 3.6f, Plaster).Grounded().At(0, 0.5f, 0)
                + Taper(0.7f, 0.7f, 0, 0, 0.7f, Yellow).Glossy().At(0, 4.1f, 0)
                + Box(0.3f, 0.3f, 1, Teal).Row(3, 0, 0.6f, 0).At(0, 1.7f, 0)
        );

    /// <summary>
    /// The warp scales height by x, which leaves the foot level and slants the top: from about 1.84
    /// at x = -0.55 to 2.56 at x = 0.55.
    /// </summary>
    public static Piece BrokenColumn =>
        field ??= Piece.Round(
            0.8f,
            BevelledBox(1.5f, 0.4f, 1.5f, Sandstone)
                + Cylinder(0.55f, 2.2f, Plaster, 8).Warped(p => p with { Y = p.Y * (1 + p.X * 0.3f) }).Flat().Grounded()
        );

    /// <summary>Of some great beast, long ago.</summary>
    public static Piece Ribs =>
        field ??= Piece.Block(
            6.5f,
            3,
            Tube(0.2f, 0.08f, Plaster, 5, new(0, 0, 1.4f), new(0, 1.2f, 1.5f), new(0, 2.2f, 0.9f), new(0, 2.5f, 0.2f))
                .Around(2)
                .Row(5, 0.95f, 0, 0)
                .Warped(p => p with { Y = p.Y * (1 - p.X * 0.12f) })
                .At(0.9f, 0, 0)
                + Timber(0.22f, 5.4f, Plaster, 5).At(0.8f, 0.1f, 0)
                + (BevelledBox(1.7f, 1.1f, 1.3f, Plaster, 0.35f) + Wheel(0.22f, 1.34f, Soot, 6).At(0.1f, 0.65f, 0)).At(
                    -2.4f,
                    0,
                    0
                )
        );

    /// <summary>
    /// The last profile point returns to the axis at 0.9, below the lip at 1, which closes the
    /// mouth with a shallow hollow.
    /// </summary>
    public static Piece Urn =>
        field ??= new(Lathe(Brick, 7, (0.22f, 0), (0.45f, 0.45f), (0.2f, 0.85f), (0.3f, 1), (0, 0.9f)));
}
