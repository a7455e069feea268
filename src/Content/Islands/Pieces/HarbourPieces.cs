/*
 * Builds harbour structures as Pieces with footprints and vessels as plain meshes. Sailboat,
 * Rowboat and Ferry share one hull from Boat, scaled where needed, so a change to its outline or
 * heights alters the three of them. Fixed designs are cached in their properties, Sailboat goes
 * through MeshCache, and Parasol is rebuilt on each call. Crane borrows the crate mesh from
 * Breakables for its load.
 */
using Content.Models;
using static Content.Islands.Joinery;
using static Content.Islands.Paints;
using static Content.Models.Blocks;
using static Content.Models.Rounds;
using static Content.Models.Sweeps;

namespace Content.Islands;

/// <summary>What stands by the water, and what floats on it.</summary>
internal static class HarbourPieces
{
    /// <summary>
    /// Six rings, 1.3 apart from y = 0.7 to 7.2, make five bands. The painter turns height into a
    /// band number: y = 2.65 gives 1.5, cut to 1, so red. Spacing and offset must match in both
    /// expressions.
    /// </summary>
    public static Piece Lighthouse =>
        field ??= Piece.Round(
            2.3f,
            Cone(2.4f, 2.2f, 0.7f, Stone, 12).Flat().Speckled()
                + Lathe(Hull, 12, [.. Enumerable.Range(0, 6).Select(i => (1.9f - i * 0.14f, 0.7f + i * 1.3f))])
                    .PaintedFaces(p => (int)((p.Y - 0.7f) / 1.3f) % 2 == 0 ? Hull : Red)
                + Doorway(Blue, 0.8f, 1.4f).At(0, 0.6f, -1.85f)
                + Cylinder(1.7f, 0.22f, Iron, 12).At(0, 7.2f, 0)
                + Torus(1.6f, 0.06f, Hull, 12, 3).At(0, 7.95f, 0)
                + Box(0.07f, 0.6f, 0.07f, Hull).At(1.6f, 7.4f, 0).Around(8)
                + Cylinder(0.85f, 1.3f, Lamplight, 8).Glowing().At(0, 7.4f, 0)
                + Cone(1.15f, 1, Red, 8).Flat().At(0, 8.7f, 0)
        );

    public static Mesh Sailboat(Color color) =>
        MeshCache.Get(color, () =>
            Boat(color)
            + Cylinder(0.08f, 4.6f, DarkWood, 5).At(-0.5f, 0.5f, 0)
            + Extrusion(0.05f, Hull, Outlines.Points((-0.4f, 1.4f), (1.9f, 1.4f), (-0.4f, 4.9f))).Glowing(0.4f)
            + Extrusion(0.05f, color, Outlines.Points((-0.6f, 1.3f), (-2.2f, 1.1f), (-0.6f, 4.2f))).Glowing(0.4f)
        );

    public static Mesh Rowboat => field ??= Boat(Wood).Scaled(0.7f);

    /// <summary>
    /// The portholes are wheels 2.4 long run through a cabin 2.3 deep, so one wheel shows 0.05
    /// proud on both sides.
    /// </summary>
    public static Mesh Ferry =>
        field ??=
            Boat(Blue).Scaled(2.1f, 1.7f, 2)
            + BevelledBox(3.8f, 1.6f, 2.3f, Hull, 0.2f).At(0.8f, 1.1f, 0)
            + Wheel(0.26f, 2.4f, Iron, 8).Row(3, 1.05f, 0, 0).At(0.8f, 2, 0)
            + BevelledBox(4.2f, 0.2f, 2.7f, Red).At(0.8f, 2.7f, 0)
            + (Cylinder(0.55f, 1.3f, Yellow) + Cylinder(0.58f, 0.35f, Iron).At(0, 1.3f, 0)).At(1.2f, 2.9f, 0)
            + Pennant(2.6f, Red).At(-2.8f, 1.1f, 0);

    public static Mesh Buoy =>
        field ??=
            Cylinder(0.6f, 0.3f, Red, 8)
            + Cone(0.4f, 0.15f, 1, Hull, 6).At(0, 0.3f, 0)
            + Ball(0.2f, Red, 5).At(0, 1.4f, 0);

    /// <summary>
    /// The footprint covers the base alone, and the jib and load hang outside it. The rope spans y
    /// = 5 to 7, and its lower end sinks into the lid of the crate standing at y = 4.
    /// </summary>
    public static Piece Crane =>
        field ??= Piece.Block(
            2,
            2,
            BevelledBox(2, 0.7f, 2, Iron)
                + Taper(1.1f, 1.1f, 0.7f, 0.7f, 3.2f, Yellow).At(0, 0.7f, 0)
                + BevelledBox(1.8f, 1.2f, 1.4f, Orange).At(0, 3.7f, 0)
                + Box(1, 0.6f, 1.45f, Ice).At(-0.2f, 4.1f, 0)
                + Beam(new(0, 4.5f, 0), new(-4.2f, 7, 0), 0.4f, Yellow)
                + Box(0.06f, 2, 0.06f, Iron).At(-4.1f, 5, 0)
                + Breakables.CrateMesh.At(-4.1f, 4, 0)
        );

    /// <summary>
    /// Each fish is a lathe profile, nose down and tail up, flattened to half its depth. Tails
    /// reach 0.72 + 1.05 = 1.77, inside the rail at 1.8.
    /// </summary>
    public static Piece FishRack =>
        field ??= Piece.Block(
            3,
            0.5f,
            Box(0.14f, 1.9f, 0.14f, DarkWood).At(1.4f, 0, 0).Mirrored()
                + Timber(0.07f, 3.2f, Wood, 4).At(0, 1.8f, 0)
                + Lathe(Ice.Darker(0.1f), 5, (0, 0), (0.22f, 0.35f), (0.06f, 0.8f), (0.22f, 1.05f))
                    .Scaled(1, 1, 0.5f)
                    .Glossy()
                    .Row(4, 0.6f, 0, 0)
                    .At(0, 0.72f, 0)
        );

    /// <summary>
    /// The product changes sign every 45 degrees around the pole, so the eight panels alternate. At
    /// 22.5 degrees it is positive and takes the colour; at 67.5 it is negative and takes Hull.
    /// </summary>
    public static Piece Parasol(Color color) =>
        Piece.Round(
            0.15f,
            Cylinder(0.06f, 2.5f, Hull, 4)
                + Cone(1.5f, 0.6f, color, 8)
                    .Flat()
                    .PaintedFaces(p => p.X * p.Z * (p.X * p.X - p.Z * p.Z) > 0 ? color : Hull)
                    .At(0, 2.2f, 0)
                + Hazard(2, 0.05f, 1, 5, color, Hull).Turned(0, 70, 0).At(1.2f, 0, -1)
        );

    public static Piece RopeCoil => field ??= new(Torus(0.4f, 0.13f, Dirt, 8, 4).Row(2, 0, 0.2f, 0).At(0, 0.22f, 0));

    /// <summary>An open hull with its bow towards -x.</summary>
    private static Mesh Boat(Color color)
    {
        // Shared by the sides and the floor, which keeps them the same shape.
        var deck = Outlines.Points((-2.5f, 0), (-1.5f, 0.75f), (0, 1), (2, 0.8f), (2, -0.8f), (0, -1), (-1.5f, -0.75f));
        // The sides run from the inner wall over the rim and down to 0.2 below the origin. The
        // point (0, 0.65) appears twice with different colours so that the trim ends in a sharp
        // line. The floor is shrunk before it is lifted, so its height stays 0.6.
        return Skirt(
                deck,
                (-0.18f, 0.55f, Hull),
                (-0.18f, 0.85f, Hull),
                (0, 0.85f, Hull),
                (0, 0.65f, Hull),
                (0, 0.65f, color),
                (-0.35f, -0.2f, color)
            )
            + Patch(Wood, deck).Scaled(0.93f).At(0, 0.6f, 0)
            + Box(0.35f, 0.1f, 1.6f, DarkWood).Row(2, 1.3f, 0, 0).At(0.5f, 0.68f, 0);
    }
}
