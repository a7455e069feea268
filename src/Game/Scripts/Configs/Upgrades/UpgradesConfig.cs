namespace Game.Configs;

/// <summary>The table of each of the robot's upgrades.</summary>
public sealed record UpgradesConfig(Dictionary<EUpgrade, UpgradeConfigBase> Upgrades);
