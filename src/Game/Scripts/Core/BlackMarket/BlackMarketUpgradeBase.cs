namespace Game.Core;

/// <summary>A black-market upgrade. Its levels come in tiers, and each level of the building opens one more.</summary>
/// <param name="tiers">The last level of each tier.</param>
public abstract class BlackMarketUpgradeBase(
    GameProfile gameProfile,
    EUpgrade type,
    IReadOnlyList<int> tiers,
    int marketLevelForUnlock
)
{
    private static readonly int[] TierMultipliers = [1, 2, 5, 15, 25];

    public int CurrentLevel => gameProfile.Upgrades[type].Value;
    public bool IsLock => MarketLevel < marketLevelForUnlock;
    public int MaxIndex => tiers[MarketLevel - 1];

    private int MarketLevel => gameProfile.Upgrades[EUpgrade.BlackMarketLevel].Value;

    public float GetCurrentUpgradeValue() => GetUpgradeValueByLevel(CurrentLevel);

    public abstract float GetUpgradeValueByLevel(int level);

    /// <summary>Counted from 1.</summary>
    public int GetTierByLevel(int level)
    {
        for (var i = 0; i < tiers.Count; i++)
        {
            if (level <= tiers[i])
                return i + 1;
        }
        throw new ArgumentException($"The current level {CurrentLevel} is not contained within the array");
    }

    /// <summary>The level counted from its tier's start. A tier's last level stays as it is, which marks it as the cap.</summary>
    public int GetLevelInTierLimit(int level)
    {
        var tier = GetTierByLevel(level);
        return tier == 1 || level == tiers[tier - 1] ? level : level - tiers[tier - 2];
    }

    public int GetCostByLevel(int level) =>
        Scalar.RoundToInt(MathF.Pow(GetLevelInTierLimit(level) + 1, 0.8f) * TierMultipliers[GetTierByLevel(level) - 1]);

    /// <summary>A value that starts each tier from a base and rises by a step for each level in it.</summary>
    protected float Stepped(int level, ReadOnlySpan<int> steps, ReadOnlySpan<int> bases)
    {
        var tier = GetTierByLevel(level) - 1;
        return GetLevelInTierLimit(level) * steps[tier] + bases[tier];
    }
}
