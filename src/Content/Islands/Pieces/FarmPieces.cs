/*
 * Composes farm buildings, animals and crops from primitive meshes and the shared joinery.
 * Parameterless pieces are cached on first use, while Barn builds a new Piece for each call
 * because its colours vary. Larger pieces state a block or round footprint, and the small crops
 * pass a mesh alone. Windmill and Sails are separate: the tower carries the axle, and the sails
 * are a mesh about their own origin.
 */
using Content.Models;
using static Content.Islands.Joinery;
using static Content.Islands.Paints;
using static Content.Models.Blocks;
using static Content.Models.Rounds;
using static Content.Models.Sweeps;

namespace Content.Islands;

/// <summary>The farmland's buildings, beasts and crops.</summary>
internal static class FarmPieces
{
    /// <summary>
    /// Windmill places its axle relative to this point, so moving it moves the axle but not the
    /// tower.
    /// </summary>
    public static readonly Vector3 WindmillHub = new(0, 5.4f, -2.1f);

    /// <summary>Its gable and great doors face the camera.</summary>
    public static Piece Barn(Color wall, Color tile) =>
        Piece.Block(
            5.6f,
            6,
            Box(5.6f, 3.2f, 6, wall).Grounded(0.15f)
                + TiledRoof(6, 2.2f, 5.6f, tile, wall).Turned(0, 90, 0).At(0, 3.2f, 0)
                + Box(0.26f, 3.2f, 0.26f, Hull).Row(2, 5.5f, 0, 0).Row(2, 0, 0, 5.9f)
                + (
                    Box(3, 2.7f, 0.1f, Hull)
                    + Box(1.25f, 2.5f, 0.16f, wall.Darker(0.2f)).At(0.7f, 0, 0).Mirrored()
                    + Beam(new(-1.3f, 0.1f, -0.06f), new(1.3f, 2.5f, -0.06f), 0.16f, Hull).Mirrored()
                    + Window(Hull).At(0, 3.4f, 0)
                ).At(0, 0, -3.02f)
        );

    /// <summary>
    /// The dome's radius of 1.55 overhangs the 1.4 wall, which hides the seam at y = 5.
    /// </summary>
    public static Piece Silo =>
        field ??= Piece.Round(
            1.5f,
            Cylinder(1.4f, 5, Concrete.Lighter(0.3f), 12).Grounded()
                + Cylinder(1.46f, 0.16f, Steel, 12).Row(3, 0, 1.4f, 0).At(0, 2.6f, 0)
                + Dome(1.55f, Blue, 12).Glossy().At(0, 5, 0)
        );

    /// <summary>
    /// The red cap starts at 4.9, just below the tower's top at 5 and wider than it, so the two
    /// overlap without a gap.
    /// </summary>
    public static Piece Windmill =>
        field ??= Piece.Round(
            2.2f,
            Cone(2.2f, 1.4f, 5, Plaster, 8).Flat().Grounded(0.12f)
                + Cone(2.35f, 2.2f, 0.8f, Stone, 8).Flat().Speckled()
                + Lathe(Red, 8, (1.8f, 4.9f), (1.5f, 6), (0, 7.1f)).Flat()
                + Doorway(Blue).At(0, 0, -2.1f)
                + Wheel(0.25f, 1, DarkWood, 6).At(WindmillHub + Vector3.Forward * 0.4f)
        );

    /// <summary>
    /// One sail is laid flat, running out from the origin along z. It is copied four times around
    /// y, and the final turn stands the whole cross upright. Turning before copying would not give
    /// a flat cross.
    /// </summary>
    public static Mesh Sails =>
        field ??= (
            Box(0.18f, 0.16f, 3.7f, DarkWood).At(0, 0, 1.85f)
            + Box(1, 0.06f, 2.7f, Hull).Glowing(0.3f).At(0.55f, 0.04f, 2.3f)
            + Box(1.1f, 0.16f, 0.07f, Wood).Row(4, 0, 0, 0.88f).At(0.55f, 0, 2.3f)
        )
            .Around(4)
            .Turned(-90, 0, 0);

    /// <summary>
    /// The pole is 3 high and the straw peaks at 2.5, so half a unit shows above it.
    /// </summary>
    public static Piece Haystack =>
        field ??= Piece.Round(
            1.3f,
            Lathe(Straw, 8, (1.3f, 0), (1.4f, 0.8f), (0.95f, 1.8f), (0, 2.5f)).Roughened(0.07f).Speckled().Grounded()
                + Cylinder(0.06f, 3, DarkWood, 4)
        );

    /// <summary>
    /// The footprint covers little more than the post, so the arms reach well outside it. The straw
    /// bar is 0.5 longer than the sleeve and shows as a 0.25 hand at either end.
    /// </summary>
    public static Piece Scarecrow =>
        field ??= Piece.Round(
            0.2f,
            Box(0.14f, 2, 0.14f, DarkWood)
                + Taper(0.8f, 0.4f, 0.55f, 0.35f, 0.9f, Purple).At(0, 0.9f, 0)
                + Timber(0.15f, 1.6f, Purple, 5).At(0, 1.65f, 0)
                + Timber(0.09f, 2.1f, Straw, 4).At(0, 1.65f, 0)
                + Ball(0.34f, Orange, 7).At(0, 2.1f, 0)
                + Lathe(DarkWood, 7, (0.55f, 0), (0.26f, 0.1f), (0, 0.6f)).Turned(18, 0, 0).At(0, 2.32f, 0.08f)
        );

    /// <summary>
    /// Wheel centres are set to the tyre radius so that they meet the ground: 0.85 for the large
    /// pair, and 0.85 * 0.6 = 0.51, placed at 0.5, for the small pair at the -x end.
    /// </summary>
    public static Piece Tractor =>
        field ??= Piece.Block(
            3.4f,
            2.2f,
            BevelledBox(3, 0.95f, 1.2f, Red, 0.2f).Glossy().At(0, 0.65f, 0)
                + Box(1.1f, 0.9f, 1.1f, Ice).At(0.8f, 1.6f, 0)
                + BevelledBox(1.5f, 0.2f, 1.5f, Hull).At(0.8f, 2.5f, 0)
                + Cylinder(0.1f, 0.9f, Iron, 5).At(-0.8f, 1.6f, 0.2f)
                + Tyre.Row(2, 0, 0, 1.7f).At(0.85f, 0.85f, 0)
                + Tyre.Scaled(0.6f).Row(2, 0, 0, 1.5f).At(-1.05f, 0.5f, 0)
        );

    /// <summary>
    /// The two Row calls multiply, giving 2 x 2 = 4 legs. The head is at the -x end.
    /// </summary>
    public static Piece Sheep =>
        field ??= Piece.Round(
            0.6f,
            Ball(0.6f, Snow, 7).Scaled(1.25f, 0.9f, 1).Roughened(0.05f).At(0, 0.8f, 0)
                + Box(0.13f, 0.45f, 0.13f, Soot).Row(2, 0.7f, 0, 0).Row(2, 0, 0, 0.45f)
                + (Ball(0.28f, Soot, 6).Scaled(1.2f, 1, 1) + Box(0.12f, 0.08f, 0.85f, Soot).At(0.1f, 0.1f, 0)).At(
                    -0.82f,
                    0.85f,
                    0
                )
        );

    public static Piece Wheat => field ??= new(Plants.Tuft(Straw).Mesh.Scaled(2, 1.7f, 2));

    public static Piece Cabbage =>
        field ??= new(
            Dome(0.3f, Color.Hex(0xb8ee7c), 5).At(0, 0.12f, 0) + Lathe(Leaf, 5, (0.5f, 0.2f), (0, 0.1f)).Flat()
        );

    public static Piece Carrot =>
        field ??= new(Cylinder(0.16f, 0.2f, Orange, 4) + Plants.Tuft(Leaf).Mesh.Scaled(1.2f).At(0, 0.15f, 0));

    /// <summary>
    /// The head is tilted while still at the origin and then lifted to 1.35, just below the stem's
    /// tip at 1.4. The other order would swing it off the stem.
    /// </summary>
    public static Piece Sunflower =>
        field ??= new(
            Plants.Blade(1.4f, Leaf)
                + (
                    Patch(Yellow, Outlines.Star(7, 0.46f, 0.28f)).Glowing(0.4f)
                    + Disc(0.2f, DarkWood, 6).At(0, 0.03f, 0)
                )
                    .Turned(-35, 0, 0)
                    .At(0, 1.35f, -0.08f)
        );

    /// <summary>
    /// Not cached here, but its one user, Tractor, keeps the result. The hub is 0.06 thicker than
    /// the tyre, so it shows on both faces.
    /// </summary>
    private static Mesh Tyre => Wheel(0.85f, 0.5f, Soot) + Wheel(0.42f, 0.56f, Yellow, 8);
}
