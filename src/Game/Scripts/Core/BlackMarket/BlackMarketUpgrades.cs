/*
 * Supplies the strength formulas of the black-market upgrades, while the base class reads the
 * saved level, finds its tier and prices it. Two formulas use the raw level; the two that go
 * through Stepped need a step and a base for each tier.
 */
namespace Game.Core;

/// <summary>Adds to the robot's speed.</summary>
public sealed class TurbotentaclesUpgrade(GameProfile profile, EUpgrade type, IReadOnlyList<int> tiers, int unlockLevel)
    : BlackMarketUpgradeBase(profile, type, tiers, unlockLevel)
{
    /// <summary>
    /// Each level adds less than the one before: level 1 gives 0.4, level 16 gives 0.4 * 8 = 3.2.
    /// </summary>
    public override float GetUpgradeValueByLevel(int level) => 0.4f * MathF.Pow(level, 0.75f);
}

/// <summary>Adds to the cargo capacity.</summary>
public sealed class StomachUpgrade(GameProfile profile, EUpgrade type, IReadOnlyList<int> tiers, int unlockLevel)
    : BlackMarketUpgradeBase(profile, type, tiers, unlockLevel)
{
    /// <summary>
    /// If tiers ended at 10 and 20, level 13 would be the third of tier two: 3 * 10 + 50 = 80.
    /// </summary>
    public override float GetUpgradeValueByLevel(int level) =>
        Stepped(level, [5, 10, 12, 15, 20], [0, 50, 250, 800, 1600]);
}

/// <summary>Adds a fraction of the robot's health.</summary>
public sealed class HullUpUpgrade(GameProfile profile, EUpgrade type, IReadOnlyList<int> tiers, int unlockLevel)
    : BlackMarketUpgradeBase(profile, type, tiers, unlockLevel)
{
    public override float GetUpgradeValueByLevel(int level) => level * 0.01f;
}

/// <summary>Adds to the catch speed.</summary>
public sealed class StrongThreadUpgrade(GameProfile profile, EUpgrade type, IReadOnlyList<int> tiers, int unlockLevel)
    : BlackMarketUpgradeBase(profile, type, tiers, unlockLevel)
{
    public override float GetUpgradeValueByLevel(int level) =>
        Stepped(level, [5, 30, 100, 500, 3000], [0, 50, 1200, 4000, 25_000]);
}
