/*
 * Gives each upgrade in the file a property with its own table class, which a plain dictionary in
 * JSON could not tell apart, and gathers them into the lookup that the game uses.
 */
namespace Content;

/// <summary>Which table serves which of the robot's upgrades, as its file spells it.</summary>
internal sealed record UpgradeTables
{
    /// <summary>
    /// Being required, a table left out of the file stops the parser, so the lookup below has no
    /// holes.
    /// </summary>
    public required CapacityUpgradeConfig TrunkSize { get; init; }
    public required RobotSpeedConfig RobotSpeed { get; init; }
    public required AttackSpeedUpgradeConfig AttackSpeed { get; init; }
    public required AttackRadiusConfig AttackRadius { get; init; }
    public required TentaclesCountConfig TentaclesCount { get; init; }

    /// <summary>The robot's health.</summary>
    public required HPConfig Laser { get; init; }

    /// <summary>
    /// A new upgrade needs a line here too: ConfigChecks goes through these entries, so it would
    /// not check the prices of one left out.
    /// </summary>
    public UpgradesConfig ByUpgrade() =>
        new(
            new()
            {
                [EUpgrade.TrunkSize] = TrunkSize,
                [EUpgrade.RobotSpeed] = RobotSpeed,
                [EUpgrade.AttackSpeed] = AttackSpeed,
                [EUpgrade.AttackRadius] = AttackRadius,
                [EUpgrade.TentaclesCount] = TentaclesCount,
                [EUpgrade.Laser] = Laser,
            }
        );
}
