/*
 * Models the stall and the disguise that hovers over it. Walls gives the fixed mesh, with glowing
 * wares on a counter. Build gets the zone and button point from Frontage, passes them to the
 * market's component and hangs Disguise above.
 */
using Content.Models;
using static Content.Islands.Joinery;
using static Content.Islands.Paints;
using static Content.Models.Blocks;
using static Content.Models.Rounds;

namespace Content.Islands;

/// <summary>A dark stall under a very large hat and dark glasses.</summary>
internal static class BlackMarket
{
    private static readonly Color Night = Color.Hex(0x3a2f5c);

    /// <summary>
    /// The four wares are centred by their offset: i * 1.1 - 1.65 gives -1.65, -0.55, 0.55 and
    /// 1.65. A fifth would need 2.2 instead.
    /// </summary>
    public static Piece Walls =>
        Piece.Block(
            5.6f,
            4,
            BevelledBox(5.4f, 3.1f, 3, Night, 0.15f).At(0, 0, 0.5f)
                + Box(4.2f, 1.3f, 0.1f, Purple).Glowing(0.8f).At(0, 1.1f, -1.02f)
                + BevelledBox(5.2f, 1, 1.1f, Iron).At(0, 0, -1.5f)
                + Box(4.8f, 0.1f, 0.1f, Pink).Glowing().At(0, 0.6f, -2.06f)
                + Hazard(5.8f, 0.14f, 1.2f, 9, Purple, Night).Turned(-20, 0, 0).At(0, 2.85f, -1.2f)
                + Box(5, 0.08f, 2.6f, Purple.Darker(0.3f)).At(0, 3.1f, 0.5f)
                + Mesh.Combine(
                    new[] { Cyan, Purple, Hull, Red }.Select(
                        (color, i) =>
                            BevelledBox(0.6f, 0.6f, 0.2f, color)
                                .Glowing(0.8f)
                                .Turned(25, 0, 0)
                                .At(i * 1.1f - 1.65f, 1, -1.8f)
                    )
                )
        );

    /// <summary>
    /// Made once and kept. The hat and its pink band get the same turn of 16 and the same move, so
    /// change both together; the band is raised by 0.2 before that turn, so it follows the slant of
    /// the hat.
    /// </summary>
    private static Mesh Disguise =>
        field ??= (
            Lathe(Night, 12, (0, 0), (1.7f, 0.05f), (1, 0.2f), (0.85f, 1.2f), (0, 1.05f))
                .Turned(16, 0, 0)
                .At(0, 0.55f, 0.3f)
            + Cone(1.02f, 0.98f, 0.3f, Pink, 12).Glowing(0.6f).At(0, 0.2f, 0).Turned(16, 0, 0).At(0, 0.55f, 0.3f)
            + Ball(1, Yellow, 12)
            + BevelledBox(0.8f, 0.5f, 0.25f, Soot).At(0.45f, -0.05f, -0.9f).Mirrored()
        )
            .Glossy(0.6f)
            .Turned(18, 0, 0);

    /// <summary>
    /// At fills in zone and buttonPoint before With reads them, so it has to stay first in the
    /// chain.
    /// </summary>
    public static SceneObject Build() =>
        Frontage
            .At("Black Market", Places.BlackMarket, Purple, out var zone, out var buttonPoint)
            .With(
                new BuildingBlackMarket
                {
                    Type = EBuilding.BlackMarket,
                    Zone = zone,
                    EnterButtonPoint = buttonPoint,
                }
            )
            .Holding(Ambience.Hovering(Disguise).At(Frontage.Behind + new Vector3(0, 4.5f, 0.4f)));
}
