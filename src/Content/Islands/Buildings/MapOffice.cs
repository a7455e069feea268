/*
 * Models the ferry office and sets it up as the building that opens the map. Build takes its place
 * as an argument, so an office can stand on more than one island, and the walls are made once and
 * shared. Whoever erects the walls must pass the same place to Build, or the hovering globe and
 * the pad will stand apart from the house.
 */
using Content.Models;
using static Content.Islands.Joinery;
using static Content.Islands.Paints;
using static Content.Models.Blocks;
using static Content.Models.Rounds;
using static Content.Models.Sweeps;

namespace Content.Islands;

/// <summary>The ferry office, whose chart leads to the other islands.</summary>
internal static class MapOffice
{
    /// <summary>
    /// The steel core is slightly smaller than the boards around it and shows through the 0.04
    /// gaps: the boards are 0.56 tall and 0.6 apart, from 0 to 2.4.
    /// </summary>
    public static Piece Walls =>
        field ??= Piece.Block(
            5.4f,
            4,
            Box(5.2f, 0.56f, 3.8f, Hull).Row(5, 0, 0.6f, 0).At(0, 1.2f, 0)
                + Box(5.1f, 3, 3.7f, Steel)
                + TiledRoof(5.2f, 1.3f, 3.8f, Blue, Hull).At(0, 3, 0)
                + Doorway(Red, 0.9f).At(-1.7f, 0, -1.92f)
                + Chart.Turned(-62, 0, 0).At(0.9f, 1.3f, -2.35f)
                + Emblems.Anchor.Scaled(0.9f).Turned(14, 0, 10).At(-2.9f, 0.9f, -1.6f)
                + Cone(0.7f, 0.3f, 0.6f, Yellow, 8).At(0, 4.3f, 0)
        );

    /// <summary>
    /// Layered by small steps so each sheet shows: board top at 0.12, sea at 0.15, isles at 0.17.
    /// </summary>
    private static Mesh Chart =>
        Box(2.9f, 0.12f, 2.1f, DarkWood)
        + Box(2.6f, 0.15f, 1.8f, Ice).Glowing(0.4f)
        + (Isle(Leaf).At(-0.75f, 0, -0.3f) + Isle(Yellow).At(0.05f, 0, 0.35f) + Isle(Snow).At(0.8f, 0, -0.25f)).At(
            0,
            0.17f,
            0
        );

    /// <summary>
    /// Three sines added up make irregular land wherever they pass 0.3; a higher limit means more
    /// sea. At (0, 0, 1.1) the sum is about 0.68, so land; at (1.1, 0, 0) it is about -1, so sea.
    /// </summary>
    private static Mesh Globe =>
        field ??=
            Ball(1.1f, Blue, 14)
                .PaintedFaces(p =>
                    MathF.Sin(p.X * 3.4f + 1) + MathF.Sin(p.Y * 4) + MathF.Sin(p.Z * 3) > 0.3f
                        ? Palette.Go
                        : Cyan.Darker(0.15f)
                )
                .Glossy() + Torus(1.3f, 0.08f, Yellow, 16, 4).Turned(70, 0, 20);

    public static SceneObject Build(Vector2 place) =>
        Frontage
            .Simple(EBuilding.Map, "Map", place, Palette.Info)
            .Holding(Ambience.Hovering(Globe).At(Frontage.Behind + Vector3.Up * 6.2f));

    private static Mesh Isle(Color color) => Patch(color, Outlines.Blob(0.42f, 4, 8)).Glowing(0.4f);
}
