/*
 * Builds factories, tanks, freight and vehicles in bright colours from boxes, cylinders and lathed
 * profiles. Freight, Drum and Arch are the shared parts: the stack, the group of drums and the
 * pipe bridge repeat them in several colours. Methods that take a colour build a new model on each
 * call, while the properties keep theirs after the first read. Fronts with doors, ladders or lamps
 * face -z; the forklift carries its load towards -x.
 */
using Content.Models;
using static Content.Islands.Joinery;
using static Content.Islands.Paints;
using static Content.Models.Blocks;
using static Content.Models.Rounds;
using static Content.Models.Sweeps;

namespace Content.Islands;

/// <summary>Heavy industry, in toy colours.</summary>
internal static class WorksPieces
{
    /// <summary>
    /// Must match the last ring of Chimney's profile, which comes from a separate range ending at
    /// 7. Change both together, or the soot disc leaves the rim.
    /// </summary>
    public const float ChimneyHeight = 7;

    /// <summary>A hall with a saw-toothed roof.</summary>
    public static Piece Factory(Color wall, Color roof) =>
        Piece.Block(
            7.2f,
            5,
            Box(7.2f, 3.2f, 5, wall).Grounded()
                + Box(7.4f, 0.4f, 5.2f, Steel)
                + (
                    Extrusion(5, wall, Outlines.Points((-1.2f, 0), (1.2f, 0), (1.2f, 1.2f)))
                    + Box(2.8f, 0.14f, 5.4f, roof).Turned(0, 0, 26.5f).At(0, 0.62f, 0)
                    + Box(1.3f, 0.08f, 1.5f, Ice).Glossy().Row(2, 0, 0, 2.2f).Turned(0, 0, 26.5f).At(0, 0.78f, 0)
                )
                    .Row(3, 2.4f, 0, 0)
                    .At(0, 3.2f, 0)
                + Box(2.2f, 0.4f, 0.3f, Hull).Row(5, 0, 0.46f, 0).At(-1.8f, 1, -2.5f)
                + Hazard(2.6f, 0.3f, 0.36f, 7, Yellow, Soot).At(-1.8f, 2.35f, -2.5f)
                + Window(Iron, 1.1f, 1).Row(2, 1.6f, 0, 0).At(1.7f, 1.4f, -2.5f)
        );

    /// <summary>
    /// The shaft starts at y = 1, on top of the steel base, and narrows from radius 0.955 to 0.685.
    /// Each band is one unit high and takes its colour from the whole part of its faces' middle
    /// height: 2 to 3 gives 2, even, so red; 3 to 4 gives 3, so hull.
    /// </summary>
    public static Piece Chimney =>
        field ??= Piece.Round(
            1.1f,
            Cone(1.2f, 1.1f, 1, Steel)
                + Lathe(Hull, 10, [.. Enumerable.Range(1, 7).Select(y => (1 - y * 0.045f, (float)y))])
                    .PaintedFaces(p => (int)p.Y % 2 == 0 ? Red : Hull)
                + Disc(0.68f, Soot, 10).At(0, ChimneyHeight - 0.15f, 0)
        );

    /// <summary>
    /// The ladder's six rungs are centred on 1.7 and run from 0.45 to 2.95, inside rails 3.3 high.
    /// It stands at z -2.12, clear of the coloured band's radius of 2.05.
    /// </summary>
    public static Piece Tank(Color band) =>
        Piece.Round(
            2.1f,
            Lathe(Hull, 14, (2, 0), (2, 3), (1.6f, 3.45f), (0, 3.75f)).Grounded().Glossy(0.6f)
                + Cylinder(2.05f, 0.7f, band, 14).At(0, 1.7f, 0)
                + Cylinder(2.2f, 0.3f, Steel, 14)
                + Cylinder(0.5f, 0.3f, band, 8).At(0, 3.65f, 0)
                + (
                    Box(0.07f, 3.3f, 0.07f, Iron).At(0.28f, 0, 0).Mirrored()
                    + Box(0.56f, 0.06f, 0.06f, Iron).Row(6, 0, 0.5f, 0).At(0, 1.7f, 0)
                ).At(0, 0, -2.12f)
        );

    /// <summary>
    /// The sphere hangs from 0.6 to 4.4. Its six legs end at 2.5, the height of its middle, where
    /// the ring hides the joint.
    /// </summary>
    public static Piece GasHolder =>
        field ??= Piece.Round(
            1.9f,
            Ball(1.9f, Teal, 12).Glossy().At(0, 2.5f, 0)
                + Torus(1.92f, 0.12f, Hull, 12, 4).At(0, 2.5f, 0)
                + Box(0.22f, 2.5f, 0.22f, Iron).At(1.8f, 0, 0).Around(6)
                + Cylinder(0.35f, 0.3f, Yellow, 6).At(0, 4.3f, 0)
        );

    public static Piece Container(Color color) => Piece.Block(4.6f, 2.1f, Freight(color));

    /// <summary>
    /// The lower two lie 2.2 apart, just more than the 2.14 depth of their ribs. The third rests on
    /// those ribs at y = 2 and is turned before it is moved, so it twists about its own middle.
    /// </summary>
    public static Piece ContainerStack =>
        field ??= Piece.Block(
            4.8f,
            4.4f,
            Freight(Blue).At(0, 0, -1.1f)
                + Freight(Red).At(0.2f, 0, 1.1f)
                + Freight(Yellow).Turned(0, 8, 0).At(0, 2, 0.6f)
        );

    /// <summary>A pipe that arches over the road, high above the robot.</summary>
    public static Piece PipeBridge =>
        field ??= new(
            (Arch(Yellow).At(0, 0, -0.4f) + Arch(Teal).At(0, 0, 0.4f)).Glossy()
                + BevelledBox(1.3f, 0.9f, 1.9f, Concrete).At(4.8f, 0, 0).Mirrored()
                + Box(0.3f, 0.85f, 1.7f, Iron).Row(3, 3, 0, 0).At(0, 4.98f, 0),
            Footprint.Box(new(-4.8f, 0), 1.3f, 1.9f),
            Footprint.Box(new(4.8f, 0), 1.3f, 1.9f)
        );

    /// <summary>
    /// The lamps stand 0.06 proud of the housing's front; flush, they would be hidden or flicker
    /// against it.
    /// </summary>
    public static Piece Floodlight =>
        field ??= Piece.Round(
            0.3f,
            Box(0.6f, 0.4f, 0.6f, Concrete)
                + Cylinder(0.1f, 4, Steel, 5)
                + (
                    Box(1.4f, 0.6f, 0.3f, Iron)
                    + Box(0.5f, 0.42f, 0.1f, Lamplight).Glowing().At(0.32f, 0.09f, -0.16f).Mirrored()
                ).At(0, 3.8f, -0.1f)
        );

    /// <summary>
    /// Centres are 1.1 and about 1.05 apart, barely more than a drum's width of 1, so the bodies
    /// don't cut into each other.
    /// </summary>
    public static Piece Drums =>
        field ??= Piece.Round(
            1.1f,
            Drum(Blue).At(-0.55f, 0, -0.3f) + Drum(Red).At(0.55f, 0, -0.3f) + Drum(Yellow).At(0, 0, 0.6f)
        );

    public static Piece Generator =>
        field ??= Piece.Block(
            2.4f,
            1.6f,
            BevelledBox(2.4f, 1.4f, 1.6f, Orange, 0.15f).Grounded()
                + Box(0.12f, 0.8f, 0.1f, Iron).Row(5, 0.24f, 0, 0).At(-0.35f, 0.3f, -0.8f)
                + Wheel(0.18f, 0.1f, Palette.Go, 6).Glowing().At(0.75f, 0.9f, -0.82f)
                + Cylinder(0.5f, 0.12f, Iron, 8).Row(2, 1.1f, 0, 0).At(0, 1.4f, 0)
        );

    /// <summary>
    /// The first Row pairs two axles 0.9 apart and the second sets such pairs 3 apart, giving axles
    /// at x ±1.05 and ±1.95. One wheel 1.9 wide spans the wagon and serves both sides.
    /// </summary>
    public static Piece TankWagon(Color color) =>
        Piece.Block(
            4.8f,
            2,
            Box(4.8f, 0.3f, 1.8f, Iron).At(0, 0.65f, 0)
                + Wheel(0.42f, 1.9f, Soot, 8).Row(2, 0.9f, 0, 0).Row(2, 3, 0, 0).At(0, 0.5f, 0)
                + (Timber(0.95f, 4.2f, color, 10) + Timber(1, 0.25f, Hull, 10).Row(2, 2.4f, 0, 0))
                    .Glossy()
                    .At(0, 1.85f, 0)
                + Cylinder(0.4f, 0.3f, Iron, 8).At(0, 2.7f, 0)
        );

    /// <summary>Two units of railway, along x.</summary>
    public static Mesh Track =>
        field ??=
            Box(0.4f, 0.08f, 2.3f, DarkWood).Row(2, 1, 0, 0) + Box(2, 0.16f, 0.14f, Hull).Row(2, 0, 0, 1.6f).Glossy();

    /// <summary>
    /// Two Rows give four posts, which end at 0.1 + 2.3 = 2.4, where the roof lies.
    /// </summary>
    public static Piece Forklift =>
        field ??= Piece.Block(
            3,
            1.5f,
            BevelledBox(1.8f, 0.9f, 1.3f, Yellow, 0.2f).At(0.5f, 0.3f, 0)
                + Wheel(0.36f, 1.5f, Soot, 8).Row(2, 1.1f, 0, 0).At(0.5f, 0.36f, 0)
                + Box(0.1f, 2.3f, 0.1f, Iron).Row(2, 1.1f, 0, 0).Row(2, 0, 0, 1).At(0.15f, 0.1f, 0)
                + Box(1.3f, 0.1f, 1.2f, Yellow).At(0.15f, 2.4f, 0)
                + Breakables.CrateMesh.Scaled(0.9f).At(-1.05f, 0.5f, 0)
        );

    /// <summary>
    /// The ring floats 0.005 above the lid, since two surfaces at the same height would flicker.
    /// </summary>
    public static Piece Manhole =>
        field ??= new(Cylinder(0.6f, 0.06f, Iron, 8) + Ring(0.3f, 0.42f, Steel, 8).At(0, 0.065f, 0));

    /// <summary>
    /// The lid lies 0.01 above the body for the same reason as on a manhole. Hoops and lid are
    /// darkened from the given colour, so one argument sets the whole drum.
    /// </summary>
    public static Mesh Drum(Color color) =>
        Cylinder(0.5f, 1.25f, color, 8)
        + Cylinder(0.54f, 0.09f, color.Darker(0.25f), 8).Row(2, 0, 0.45f, 0).At(0, 0.58f, 0)
        + Disc(0.4f, color.Darker(0.15f), 8).At(0, 1.26f, 0);

    /// <summary>
    /// Each rib is a single box, slightly taller and deeper than the body, so it shows on both
    /// sides and the roof at once. Eight of them span 7 × 0.62 + 0.22 = 4.56, just inside the
    /// length of 4.6.
    /// </summary>
    private static Mesh Freight(Color color) =>
        Box(4.6f, 1.9f, 2, color).Grounded(0.15f) + Box(0.22f, 2, 2.14f, color.Darker(0.1f)).Row(8, 0.62f, 0, 0);

    /// <summary>
    /// Only the half at positive x is drawn. The path must end at x = 0, or the mirrored halves
    /// would not meet at the crown.
    /// </summary>
    private static Mesh Arch(Color color) =>
        Tube(
                0.32f,
                color,
                7,
                new(4.8f, 0, 0),
                new(4.8f, 4.5f, 0),
                new(4.55f, 5.15f, 0),
                new(3.9f, 5.4f, 0),
                new(0, 5.4f, 0)
            )
            .Mirrored();
}
