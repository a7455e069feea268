/*
 * Models small upright emblems as bare meshes with no footprint, each built on first use and then
 * shared. Parts are placed around the origin, and a finishing turn or glow is applied to the
 * bracketed sum where it should affect the whole.
 */
using Content.Models;
using static Content.Islands.Joinery;
using static Content.Islands.Paints;
using static Content.Models.Blocks;
using static Content.Models.Rounds;
using static Content.Models.Sweeps;

namespace Content.Islands;

/// <summary>The game's goods as solid shapes, for signs. Each is about two units across and centred on the origin.</summary>
internal static class Emblems
{
    public static Mesh Meat =>
        field ??= (
            Ball(0.72f, Color.Hex(0xe8483f), 10).Scaled(1, 1.2f, 1).At(0, 0.3f, 0).Glossy()
            + Cylinder(0.17f, 0.7f, Plaster, 6).At(0, -1.1f, 0)
            + Ball(0.24f, Plaster, 6).At(0.17f, -1.15f, 0).Mirrored()
        ).Turned(0, 0, 40);

    public static Mesh Gem =>
        field ??= Lathe(Palette.Gem, 6, (0, -0.95f), (1, 0.25f), (0.6f, 0.75f), (0, 0.75f))
            .Flat()
            .Speckled(0.2f)
            .Glowing(0.4f);

    /// <summary>
    /// Teeth are copied around the y axis and then turned with it onto z to match Wheel. They start
    /// at 0.65, inside the rim of 0.75, so no gap shows.
    /// </summary>
    public static Mesh Cog =>
        field ??=
            (
                Wheel(0.75f, 0.4f, Yellow, 12)
                + Box(0.42f, 0.34f, 0.4f, Yellow).At(0, -0.17f, 0.85f).Around(8).Turned(90, 0, 0)
            ).Glossy() + Wheel(0.32f, 0.46f, Iron, 8);

    public static Mesh Arrow =>
        field ??= Extrusion(
                0.4f,
                Palette.Go,
                Outlines.Points((0, 1), (0.95f, 0), (0.4f, 0), (0.4f, -0.9f), (-0.4f, -0.9f), (-0.4f, 0), (-0.95f, 0))
            )
            .Glowing(0.5f);

    /// <summary>
    /// One arm is modelled and mirrored. The ring's lower edge, at 0.58, overlaps the shaft's top
    /// at 0.7.
    /// </summary>
    public static Mesh Anchor =>
        field ??=
            Box(0.22f, 1.6f, 0.22f, Iron).At(0, -0.9f, 0)
            + Box(0.9f, 0.18f, 0.2f, Iron).At(0, 0.3f, 0)
            + Torus(0.22f, 0.08f, Iron, 8, 4).Turned(90, 0, 0).At(0, 0.88f, 0)
            + Tube(0.14f, 0.06f, Iron, 5, new(0, -0.9f, 0), new(0.5f, -0.75f, 0), new(0.85f, -0.2f, 0)).Mirrored();

    /// <summary>
    /// The bar ends at -0.3 and the dot tops out at -0.49, which leaves a gap of 0.19 between them.
    /// </summary>
    public static Mesh Exclamation =>
        field ??= (
            Taper(0.25f, 0.25f, 0.55f, 0.4f, 1.3f, Yellow).At(0, -0.3f, 0) + Ball(0.26f, Yellow, 6).At(0, -0.75f, 0)
        ).Glowing(0.7f);
}
