/*
 * Shows one line for each upgrade in Listed, in that order, inside the window hosted as
 * EScreen.Statistics. Line takes the name from UpgradeBlurbs and the icon from the storage, and
 * leaves the value to a StatisticsElement that knows its upgrade.
 */
namespace Content;

/// <summary>The robot's and the farm's figures at a glance.</summary>
internal static class StatisticsWindow
{
    private static readonly EUpgrade[] Listed =
    [
        EUpgrade.AttackSpeed,
        EUpgrade.TentaclesCount,
        EUpgrade.RobotSpeed,
        EUpgrade.AttackRadius,
        EUpgrade.Laser,
        EUpgrade.MeatProduction,
        EUpgrade.MeatCapacity,
    ];

    /// <summary>
    /// The lines are made while the window is built, so an upgrade that UpgradeBlurbs.Of does not
    /// know would stop the whole window from being built.
    /// </summary>
    public static UiScreen Build(IconStorage icons) =>
        Kit.Window("STATISTICS", Palette.Menu, Kit.Column(Listed.Select(upgrade => Line(icons, upgrade))).Spaced(12))
            .Hosting(EScreen.Statistics, new StatisticsScreen());

    private static Image Line(IconStorage icons, EUpgrade upgrade)
    {
        // The element also writes the upgrade's code name, which means nothing to a player: the name above says it.
        var names = Kit.Column(
                Kit.Text(UpgradeBlurbs.Of(upgrade).Name, 42),
                Kit.Text("", 26).Tinted(Palette.Slate).As(out var partName).Inactive()
            )
            .Spaced(-4)
            .Aligned(Anchor.Left);
        // StatName is given a real label even though that label is inactive, so the element has
        // something to write to without it being seen.
        return Kit.Well(Kit.ContentWidth, 132)
            .Holding(
                Kit.Row(Kit.Icon(icons.GetSprite(upgrade), 96), names).Spaced(24).Pinned(Anchor.Left, 24),
                Kit.Text("", 50).Within(280).Justified(Anchor.Right).Pinned(Anchor.Right, -36).As(out var value)
            )
            .With(
                new StatisticsElement
                {
                    Upgrade = upgrade,
                    StatName = partName,
                    StatValue = value,
                }
            );
    }
}
