using Content.Models;
using static Content.Islands.Paints;
using static Content.Models.Blocks;
using static Content.Models.Rounds;
using static Content.Models.Sweeps;

namespace Content.Islands;

/// <summary>The parts that many buildings share. Each faces -z.</summary>
internal static class Joinery
{
    /// <summary>A disc centred on the origin, with its axle along z.</summary>
    public static Mesh Wheel(float radius, float thickness, Color color, int sides = 10) =>
        Cylinder(radius, thickness, color, sides).At(0, -thickness / 2, 0).Turned(90, 0, 0);

    /// <summary>A cylinder centred on the origin, lying along x.</summary>
    public static Mesh Timber(float radius, float length, Color color, int sides = 7) =>
        Wheel(radius, length, color, sides).Turned(0, 90, 0);

    public static Mesh Window(Color frame, float width = 0.8f, float height = 0.8f) =>
        Box(width + 0.22f, height + 0.22f, 0.12f, frame).At(0, -0.11f, 0)
        + Box(width / 2 - 0.04f, height, 0.18f, Lamplight).Glowing(0.7f).At(width / 4 + 0.02f, 0, 0).Mirrored();

    public static Mesh Doorway(Color color, float width = 1, float height = 1.8f) =>
        Box(width + 0.3f, height + 0.15f, 0.12f, DarkWood)
        + Box(width, height, 0.2f, color)
        + Box(0.13f, 0.13f, 0.32f, Yellow).At(width * 0.3f, height * 0.45f, 0)
        + Box(width + 0.5f, 0.14f, 0.9f, Stone);

    /// <summary>Courses of tiles over a gable, with the ridge along x and the eaves overhanging the given walls.</summary>
    public static Mesh TiledRoof(float width, float rise, float depth, Color tile, Color gable)
    {
        const int Courses = 4;
        var slope = MathF.Atan2(rise, depth / 2) * Scalar.RadiansToDegrees;
        var course = (new Vector2(rise, depth / 2).Length() + 0.5f) / Courses;
        var side = Mesh.Combine(
            Enumerable
                .Range(0, Courses)
                .Select(i =>
                    Box(width + 0.7f, 0.16f, course + 0.1f, tile.Darker(i % 2 * 0.07f))
                        .Turned(6, 0, 0)
                        .At(0, 0.04f, -(i + 0.5f) * course)
                )
        );
        var ridge = Timber(0.2f, width + 0.9f, tile.Darker(0.2f), 6).At(0, 0.12f, 0);
        return Roof(width, rise, depth, gable) + (side.Turned(-slope, 0, 0).Around(2) + ridge).At(0, rise, 0);
    }

    /// <summary>A bar along x in stripes of two colours.</summary>
    public static Mesh Hazard(float width, float height, float depth, int stripes, Color first, Color second) =>
        Mesh.Combine(
            Enumerable
                .Range(0, stripes)
                .Select(i =>
                    Box(width / stripes, height, depth, i % 2 == 0 ? first : second)
                        .At((i + 0.5f) * width / stripes - width / 2, 0, 0)
                )
        );

    public static Mesh Pennant(float height, Color color) =>
        Cylinder(0.06f, height, Hull, 5)
        + Extrusion(0.05f, color, Outlines.Points((0, 0), (1.2f, -0.35f), (0, -0.75f))).At(0, height, 0);
}
