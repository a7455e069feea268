/*
 * Maps an upgrade to its wording and colour for UpgradeRow, which uses all three values, and for
 * StatisticsWindow, which uses only the name.
 */
namespace Content;

/// <summary>What the screens call each upgrade, and the colour behind its icon.</summary>
internal static class UpgradeBlurbs
{
    /// <summary>
    /// The wording need not follow the enum's name: Laser reads "Health" and TentaclesCount
    /// "Tentacles". Building levels such as MeatFarmLevel have no case and throw, as they are shown
    /// by BuildingLevelPanel. A new upgrade needs a case before any card or line is built for it.
    /// </summary>
    public static (string Name, string Effect, Color Color) Of(EUpgrade upgrade) =>
        upgrade switch
        {
            EUpgrade.AttackSpeed => ("Attack speed", "Drains faster", Palette.Gold),
            EUpgrade.TentaclesCount => ("Tentacles", "Catches more at once", Palette.Gem),
            EUpgrade.RobotSpeed => ("Robot speed", "Walks faster", Palette.Info),
            EUpgrade.AttackRadius => ("Reach", "Catches from further away", Palette.Go),
            EUpgrade.Laser => ("Health", "Takes more hits", Palette.Alarm),
            EUpgrade.TrunkSize => ("Cargo hold", "Carries more", Palette.Menu),
            EUpgrade.MeatProduction => ("Production", "Meat per minute", Palette.Go),
            EUpgrade.MeatCapacity => ("Storage", "Meat kept for you", Palette.Info),
            EUpgrade.Turbotentacles => ("Turbo legs", "Extra speed", Palette.Info),
            EUpgrade.Stomach => ("Stomach", "Extra cargo", Palette.Gold),
            EUpgrade.Hullup => ("Hull plating", "Extra health", Palette.Alarm),
            EUpgrade.Strongthread => ("Tough thread", "Extra attack speed", Palette.Gem),
            _ => throw new ArgumentOutOfRangeException(nameof(upgrade)),
        };
}
