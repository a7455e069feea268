/*
 * Models the upgrade garage and sets it up as a building that opens its screen. The body is a
 * still piece, centred on itself and erected by the landscape; the arrow and cogs move, so Build
 * hangs them in the plot's own space, where the house's middle is at z 4.6.
 */
using Content.Models;
using static Content.Islands.Joinery;
using static Content.Islands.Paints;
using static Content.Models.Blocks;
using static Content.Models.Rounds;

namespace Content.Islands;

/// <summary>The garage where the robot is upgraded.</summary>
internal static class Workshop
{
    /// <summary>
    /// The vault is a wheel cut at its own middle, so Where has to come before At lifts it.
    /// Flattened ribs reach 3.22 * 0.44 = 1.42 against the roof's 1.32 and stand out from it. The
    /// lowest tyre lies at 0.52 - 0.34 = 0.18, its tube's radius, and so touches the ground.
    /// </summary>
    public static Piece Walls =>
        Piece.Block(
            6,
            4,
            BevelledBox(6, 3.3f, 4, Hull, 0.2f).Grounded(0.15f)
                + Wheel(3.15f, 4.4f, Blue, 16).Where(p => p.Y > 0).Scaled(1, 0.42f, 1).Glossy(0.5f).At(0, 3.25f, 0)
                + Wheel(3.22f, 0.25f, Hull, 16)
                    .Where(p => p.Y > 0)
                    .Scaled(1, 0.44f, 1)
                    .Row(3, 0, 0, 2.1f)
                    .At(0, 3.25f, 0)
                + Box(3.4f, 2.6f, 0.2f, Iron).At(0, 0, -1.95f)
                + Box(3.2f, 0.24f, 0.2f, Steel).Row(3, 0, 0.3f, 0).At(0, 2, -2.05f)
                + Box(2.6f, 0.12f, 0.1f, Cyan).Glowing().Row(2, 0, 0.5f, 0).At(0, 0.8f, -2.06f)
                + Hazard(4, 0.35f, 0.4f, 9, Yellow, Soot).At(0, 2.6f, -2.05f)
                + BevelledBox(0.9f, 1.2f, 0.6f, Red).At(-2.4f, 0, -2.1f)
                + Torus(0.36f, 0.18f, Soot, 8, 5).Row(3, 0, 0.34f, 0).At(2.45f, 0.52f, -2.1f)
        );

    /// <summary>
    /// The cogs turn opposite ways, and the one at scale 0.7 turns faster by the same ratio, 40 /
    /// 0.7 ≈ 57, so their rims keep pace. Change size and speed together.
    /// </summary>
    public static SceneObject Build() =>
        Frontage
            .Simple(EBuilding.Upgrade, "Upgrades", Places.Workshop, Palette.Go)
            .Holding(
                Ambience.Hovering(Emblems.Arrow).Scaled(1.3f).At(0, 6, 3.6f),
                Ambience.Spinning(Emblems.Cog, 40).At(-2.1f, 4.2f, 2.2f),
                Ambience.Spinning(Emblems.Cog, -57).Scaled(0.7f).At(2.2f, 4, 2.2f)
            );
}
