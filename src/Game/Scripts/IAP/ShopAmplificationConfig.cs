/*
 * Prices the permanent boosts, computes their bonuses and sells their levels for gems. Levels live
 * in the profile's Upgrades, and both bonus and price are derived from them on each call. A
 * purchase checks the level cap first, then the gems, and only then changes the profile and saves
 * it.
 */
namespace Game.IAP;

/// <summary>The three permanent boosts that gems buy. Bonuses are fractions: 0.6 is +60 %.</summary>
public interface IShopAmplificationConfig
{
    int MaxLevel { get; }

    bool IsMaxLevelReached(EUpgrade upgrade);
    float GetCurrentPercentByUpgrade(EUpgrade upgrade);
    float GetNextPercentByUpgrade(EUpgrade upgrade);

    /// <summary>The gems that the next level costs. There is no price at the last level.</summary>
    int GetCurrentCostForUpgrade(EUpgrade upgrade);
    bool TryBuyUpgrade(EUpgrade upgrade);
}

/// <inheritdoc cref="IShopAmplificationConfig"/>
public sealed class ShopAmplificationConfig(GameProfile gameProfile, IGameProfileManager gameProfileManager)
    : IShopAmplificationConfig
{
    public const int MaxAmplificationLevel = 10;

    /// <summary>
    /// Indexed by target level minus one: reaching level 1 costs 100 and level 10 costs 3000. The
    /// array needs one price for each level up to MaxAmplificationLevel.
    /// </summary>
    private static readonly int[] Prices = [100, 150, 250, 400, 600, 1000, 1500, 2000, 2500, 3000];

    public int MaxLevel => MaxAmplificationLevel;

    public static int GetCostForAmplification(int level) =>
        level is >= 1 and <= MaxAmplificationLevel
            ? Prices[level - 1]
            : throw new ArgumentOutOfRangeException(nameof(level), level, null);

    public static float GetPercentForExpAmplification() => 0.1f;

    public static float GetPercentForPowerAmplification() => 0.2f;

    public static float GetPercentForEdibleAmplification() => 0.1f;

    public bool IsMaxLevelReached(EUpgrade upgrade) => LevelOf(upgrade) >= MaxLevel;

    /// <summary>
    /// Bonuses grow linearly: power at level 3 gives 0.2 × 3 = 0.6.
    /// </summary>
    public float GetCurrentPercentByUpgrade(EUpgrade upgrade) => BonusPerLevel(upgrade) * LevelOf(upgrade);

    /// <summary>
    /// Not capped: at level 10 power yields 2.2, for a level that can't be bought.
    /// </summary>
    public float GetNextPercentByUpgrade(EUpgrade upgrade) => BonusPerLevel(upgrade) * (LevelOf(upgrade) + 1);

    /// <summary>
    /// Asks for the level after the current one, so level 3 gives the price of level 4, 400. At the
    /// last level it throws.
    /// </summary>
    public int GetCurrentCostForUpgrade(EUpgrade upgrade) => GetCostForAmplification(LevelOf(upgrade) + 1);

    public bool TryBuyUpgrade(EUpgrade upgrade)
    {
        // This must precede the price lookup, which throws at the last level.
        if (IsMaxLevelReached(upgrade))
            return false;
        var price = GetCurrentCostForUpgrade(upgrade);
        if (gameProfile.HardCurrency.Value < price)
            return false;

        // Gems and level change together before the single save, so that save holds both.
        gameProfile.HardCurrency.Value -= price;
        gameProfile.Upgrades[upgrade].Value++;
        gameProfileManager.Save();
        return true;
    }

    private static float BonusPerLevel(EUpgrade upgrade) =>
        upgrade switch
        {
            EUpgrade.EXPIncreaseBonus => GetPercentForExpAmplification(),
            EUpgrade.PowerIncreaseBonus => GetPercentForPowerAmplification(),
            EUpgrade.EdibleResourcesBonus => GetPercentForEdibleAmplification(),
            _ => throw new ArgumentOutOfRangeException(),
        };

    private int LevelOf(EUpgrade upgrade) => gameProfile.Upgrades[upgrade].Value;
}
