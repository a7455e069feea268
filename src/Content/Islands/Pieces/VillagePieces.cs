/*
 * Builds the houses, street furniture and goods of a village out of boxes, lathed shapes and
 * shared joinery, with doors and counters facing -z. Models that take colours are built anew on
 * each call, so a caller that wants to share one must hold on to it; the other public models are
 * kept after the first read. Home is the one method that places things: it puts a house on the
 * land and adds smoke at the chimney.
 */
using Content.Models;
using static Content.Islands.Joinery;
using static Content.Islands.Paints;
using static Content.Models.Blocks;
using static Content.Models.Rounds;
using static Content.Models.Sweeps;

namespace Content.Islands;

/// <summary>Homes, and what stands between them.</summary>
internal static class VillagePieces
{
    /// <summary>
    /// Where the chimney ends, measured from the middle of the cottage's floor. Cottage hangs the
    /// stack from this point and Home starts the smoke there, so moving it moves both. The stack is
    /// placed 1.6 lower because its stone collar ends at 1.4 + 0.2 = 1.6.
    /// </summary>
    private static readonly Vector3 ChimneyTop = new(1.3f, 5, 0.6f);

    /// <summary>
    /// Rows are centred, so the corner posts stand at x ±2.35 and z ±1.85 and stick out a little
    /// from the walls. The front window and its flower box are joined first, so one At and one
    /// Mirrored carry both.
    /// </summary>
    public static Piece Cottage(Color tile, Color wall) =>
        Piece.Block(
            5,
            4,
            Box(4.8f, 2.7f, 3.8f, wall).Grounded(0.1f)
                + Box(5, 0.45f, 4, Stone)
                + Box(0.26f, 2.7f, 0.26f, DarkWood).Row(2, 4.7f, 0, 0).Row(2, 0, 0, 3.7f)
                + TiledRoof(4.8f, 1.7f, 3.8f, tile, wall).At(0, 2.7f, 0)
                + Doorway(tile.Darker(0.2f)).At(0, 0, -1.98f)
                + (Window(DarkWood, 0.7f, 0.7f).At(0, 1.2f, 0) + WindowBox).At(1.5f, 0, -1.9f).Mirrored()
                + Window(DarkWood).Turned(0, 90, 0).At(2.4f, 1.3f, 0).Mirrored()
                + (
                    Box(0.7f, 1.5f, 0.7f, Brick)
                    + Box(0.9f, 0.2f, 0.9f, Stone).At(0, 1.4f, 0)
                    + Box(0.5f, 0.1f, 0.5f, Soot).At(0, 1.52f, 0)
                ).At(ChimneyTop - Vector3.Up * 1.6f)
        );

    /// <summary>
    /// The wall has ten sides, 36 degrees apart. The window is set at the front and then turned by
    /// 36 about the house's axis, which puts it one side along; turning before At would leave it in
    /// front, askew. Its z of -2 fits the middle of a side: 2.1 × cos 18° ≈ 2.0. The ball sits on
    /// the thatch's tip at 2.3 + 1 + 1.6 = 4.9.
    /// </summary>
    public static Piece Roundhouse(Color thatch) =>
        Piece.Round(
            2.2f,
            Cylinder(2.1f, 2.4f, Plaster, 10).Flat().Grounded(0.12f)
                + Cylinder(2.2f, 0.4f, Stone, 10).Flat()
                + (Cone(2.8f, 1.5f, 1.1f, thatch) + Cone(1.75f, 1.6f, thatch.Lighter(0.1f)).At(0, 1, 0))
                    .Flat()
                    .Speckled(0.04f)
                    .At(0, 2.3f, 0)
                + Ball(0.22f, Yellow, 6).At(0, 4.9f, 0)
                + Doorway(Teal, 0.9f, 1.6f).At(0, 0, -2.1f)
                + Window(DarkWood, 0.6f, 0.6f).At(0, 1.1f, -2).Turned(0, 36, 0).Mirrored()
        );

    /// <summary>
    /// The profile runs up the outside, over the rim and down the inside to 0.5, with no floor. The
    /// water at 0.6 hides that gap, and its radius of 0.9 tucks its edge into the inner wall at
    /// 0.85.
    /// </summary>
    public static Piece Well =>
        field ??= Piece.Round(
            1.2f,
            Lathe(Stone, 10, (1.2f, 0), (1.2f, 0.9f), (0.85f, 0.9f), (0.85f, 0.5f)).Flat().Speckled(0.1f)
                + Disc(0.9f, Blue, 10).Glowing(0.3f).At(0, 0.6f, 0)
                + Box(0.18f, 2.7f, 0.18f, DarkWood).At(1, 0, 0).Mirrored()
                + Timber(0.12f, 2.3f, Wood).At(0, 1.8f, 0)
                + Cone(0.18f, 0.25f, 0.35f, Steel, 6).At(0, 1.15f, 0)
                + TiledRoof(1.9f, 0.55f, 0.9f, Teal, Wood).At(0, 2.7f, 0)
        );

    /// <summary>
    /// Three balls are grouped on a tray before the tray is repeated, which gives nine in all. The
    /// awning's tilt of -16 degrees lowers its front edge, towards the customers.
    /// </summary>
    public static Piece Stall(Color awning, Color goods) =>
        Piece.Block(
            3,
            2,
            Box(2.9f, 0.9f, 1.7f, Wood).Grounded()
                + Box(0.14f, 2.6f, 0.14f, DarkWood).Row(2, 2.8f, 0, 0).Row(2, 0, 0, 1.1f).At(0, 0, 0.35f)
                + Hazard(3.3f, 0.12f, 1.8f, 7, awning, Plaster).Turned(-16, 0, 0).At(0, 2.6f, 0.45f)
                + (Box(0.8f, 0.14f, 0.7f, DarkWood) + Ball(0.19f, goods, 5).At(0.19f, 0.24f, 0).Around(3))
                    .Row(3, 0.92f, 0, 0)
                    .At(0, 0.9f, -0.5f)
        );

    /// <summary>
    /// The lantern widens upwards and ends at 2.7 + 0.55 = 3.25, where the cap, a pyramid since its
    /// top is 0 by 0, begins.
    /// </summary>
    public static Piece LampPost =>
        field ??= Piece.Round(
            0.2f,
            Cone(0.24f, 0.1f, 0.5f, Iron, 6)
                + Cylinder(0.08f, 2.7f, Iron, 5)
                + Taper(0.3f, 0.3f, 0.5f, 0.5f, 0.55f, Lamplight).Glowing().At(0, 2.7f, 0)
                + Taper(0.62f, 0.62f, 0, 0, 0.3f, Iron).At(0, 3.25f, 0)
        );

    public static Piece Bench =>
        field ??= Piece.Block(
            2,
            0.7f,
            Box(2, 0.12f, 0.65f, Wood).At(0, 0.5f, 0)
                + Box(2, 0.4f, 0.1f, Wood).At(0, 0.8f, 0.32f)
                + Box(0.14f, 0.8f, 0.6f, Iron).At(0.8f, 0, 0.05f).Mirrored()
        );

    /// <summary>
    /// The axle height equals the wheel radius of 0.6, so the rims just touch the ground. Two Rows
    /// in turn make a grid: 3 by 2, six balls of load.
    /// </summary>
    public static Piece Cart(Color load) =>
        Piece.Block(
            2.6f,
            1.8f,
            Taper(2.3f, 1.3f, 2.6f, 1.6f, 0.7f, Wood).At(0, 0.55f, 0)
                + (Wheel(0.6f, 0.14f, DarkWood) + Wheel(0.18f, 0.24f, Steel, 6)).Row(2, 0, 0, 1.7f).At(0.2f, 0.6f, 0)
                + Beam(new(-1, 0.7f, 0), new(-2.3f, 0.1f, 0), 0.12f, DarkWood).Row(2, 0, 0, 1)
                + Ball(0.4f, load, 6).Row(3, 0.72f, 0, 0).Row(2, 0, 0, 0.65f).At(0, 1.3f, 0)
        );

    public static Piece Signpost =>
        field ??= Piece.Round(
            0.2f,
            Box(0.18f, 2.2f, 0.18f, DarkWood)
                + Finger.At(0, 1.6f, -0.12f)
                + Finger.Scaled(-1, 1, 1).At(0, 1.05f, -0.12f)
        );

    /// <summary>
    /// Each cloth is lowered by its own height, so its top edge lies at y = 0 and the 22 degree
    /// turn swings it about the line. A new cloth needs the same offset.
    /// </summary>
    public static Piece WashingLine =>
        field ??= Piece.Block(
            4.2f,
            0.3f,
            Box(0.14f, 2.1f, 0.14f, DarkWood).At(2, 0, 0).Mirrored()
                + Box(4, 0.04f, 0.04f, Plaster).At(0, 1.95f, 0)
                + (
                    Box(0.9f, 1, 0.05f, Hull).At(-1.2f, -1, 0)
                    + Box(0.8f, 0.75f, 0.05f, Pink).At(0, -0.75f, 0)
                    + Box(0.9f, 0.9f, 0.05f, Blue).At(1.15f, -0.9f, 0)
                )
                    .Turned(22, 0, 0)
                    .At(0, 1.97f, 0)
        );

    /// <summary>
    /// Layers of three, two and one. Each Row is centred, so the logs of one layer lie over the
    /// gaps of the layer below.
    /// </summary>
    public static Piece Woodpile =>
        field ??= Piece.Block(
            1.9f,
            1.5f,
            Firewood.Row(3, 0.6f, 0, 0) + Firewood.Row(2, 0.6f, 0, 0).At(0, 0.5f, 0) + Firewood.At(0, 1, 0)
        );

    /// <summary>Flags strung over the road, high above the robot.</summary>
    public static Piece Bunting =>
        field ??= new(
            Cylinder(0.1f, 5.4f, Hull, 5).At(4.2f, 0, 0).Mirrored()
                + Mesh.Combine(
                    new[] { Red, Yellow, Blue, Hull, Pink, Teal, Yellow, Red, Blue }.Select(
                        (color, i) =>
                            Extrusion(0.04f, color, Outlines.Points((-0.45f, 0), (0.45f, 0), (0, -0.85f)))
                                .Glowing(0.4f)
                                .Turned(25, 0, (i - 4) * 4)
                                .At((i - 4) * 0.92f, 4.7f + (i - 4) * (i - 4) * 0.032f, 0)
                    )
                ),
            Footprint.Circle(new(-4.2f, 0), 0.1f),
            Footprint.Circle(new(4.2f, 0), 0.1f)
        );

    /// <summary>Stands a cottage with its fire lit.</summary>
    public static void Home(this Landscape land, Piece cottage, float x, float z)
    {
        land.Put(cottage, x, z);
        // The smoke's place is worked out from x and z alone, so the house must stand unturned at
        // height 0 and have its chimney at ChimneyTop, as Cottage does.
        land.Prop(() => Ambience.Smoke(Hull, 0.6f).At(new Vector3(x, 0, z) + ChimneyTop));
    }

    /// <summary>
    /// The inner wheel is 0.06 longer, so it shows at both ends as the cut face of the log.
    /// </summary>
    private static Mesh Firewood => (Wheel(0.3f, 1.4f, DarkWood, 6) + Wheel(0.22f, 1.46f, Dirt, 6)).At(0, 0.28f, 0);

    private static Mesh Finger =>
        Extrusion(0.1f, Wood, Outlines.Points((-0.5f, 0), (0.6f, 0), (0.9f, 0.22f), (0.6f, 0.44f), (-0.5f, 0.44f)));

    /// <summary>
    /// Heights are measured from the floor, not from the window, to suit a window at 1.2. The box's
    /// back lies almost exactly at z = 0, against the wall.
    /// </summary>
    private static Mesh WindowBox =>
        Box(1, 0.22f, 0.35f, Wood).At(0, 0.8f, -0.17f) + Ball(0.15f, Pink, 4).Row(3, 0.3f, 0, 0).At(0, 1.08f, -0.22f);
}
