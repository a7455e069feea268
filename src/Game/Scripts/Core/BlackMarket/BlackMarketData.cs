/*
 * Sells upgrades for gears and reports their prices, values and limits. Each query goes to the
 * object that holds that upgrade's figures, usually with a level counted from the current one. A
 * purchase checks the gears, takes them, then goes through GetUpgradeFree, which raises the level,
 * tells the listeners and saves.
 */
namespace Game.Core;

/// <summary>The four upgrades that the black market sells for gears.</summary>
public interface IBlackMarketData
{
    /// <summary>
    /// Fires for free upgrades as well as bought ones, after the level is written and before the
    /// profile is saved.
    /// </summary>
    Observable<Unit> OnBuyUpgrade { get; }

    int GetCost(EUpgrade type);
    int GetNextCost(EUpgrade type);

    /// <summary>Checks the price, but not the building's cap: that is the market screen's to do.</summary>
    bool TryBuyUpgrade(EUpgrade type);
    void GetUpgradeFree(EUpgrade type);
    float GetUpgradesValue(EUpgrade type);
    float GetNextUpgradesValue(EUpgrade type);
    bool IsEnoughMoneyForUpgrade(EUpgrade type);

    /// <summary>The highest level that the building allows.</summary>
    int GetMaxIndex(EUpgrade type);
    int GetSummaryMaxIndex();
    int GetCurrentLevelInTierLimit(EUpgrade type);
}

/// <inheritdoc cref="IBlackMarketData"/>
public sealed class BlackMarketData(GameProfile gameProfile, IGameProfileManager gameProfileManager) : IBlackMarketData
{
    /// <summary>
    /// The length of this array is the top building level, 5, and its last entry the top upgrade
    /// level, 215. Keep it ascending, or the last entry is no longer the highest.
    /// </summary>
    private static readonly int[] Tiers = [10, 30, 65, 115, 215];

    /// <summary>Each level of the building opens one more tier.</summary>
    public static int MaxMarketLevel => Tiers.Length;
    public static int MaxUpgradeLevel => Tiers[^1];

    private readonly Command _onUpgradeBought = new();
    /// <summary>
    /// All four share the Tiers array. The methods index this dictionary directly, so asking for
    /// any other upgrade throws KeyNotFoundException.
    /// </summary>
    private readonly Dictionary<EUpgrade, BlackMarketUpgradeBase> _upgradesData = new()
    {
        [EUpgrade.Turbotentacles] = new TurbotentaclesUpgrade(gameProfile, EUpgrade.Turbotentacles, Tiers, 0),
        [EUpgrade.Stomach] = new StomachUpgrade(gameProfile, EUpgrade.Stomach, Tiers, 0),
        [EUpgrade.Hullup] = new HullUpUpgrade(gameProfile, EUpgrade.Hullup, Tiers, 0),
        [EUpgrade.Strongthread] = new StrongThreadUpgrade(gameProfile, EUpgrade.Strongthread, Tiers, 0),
    };

    public Observable<Unit> OnBuyUpgrade => _onUpgradeBought;

    /// <summary>
    /// The price of the level about to be bought: at level 4, that of level 5.
    /// </summary>
    public int GetCost(EUpgrade type) => _upgradesData[type].GetCostByLevel(Level(type) + 1);

    /// <summary>
    /// One purchase further on: at level 4, the price of level 6.
    /// </summary>
    public int GetNextCost(EUpgrade type) => _upgradesData[type].GetCostByLevel(Level(type) + 2);

    public float GetUpgradesValue(EUpgrade type) => _upgradesData[type].GetCurrentUpgradeValue();

    /// <summary>
    /// One level ahead, not two, so this value belongs with GetCost and not with GetNextCost.
    /// </summary>
    public float GetNextUpgradesValue(EUpgrade type) => _upgradesData[type].GetUpgradeValueByLevel(Level(type) + 1);

    /// <summary>
    /// Having exactly the price is enough.
    /// </summary>
    public bool IsEnoughMoneyForUpgrade(EUpgrade type) => gameProfile.GearsCurrency.Value >= GetCost(type);

    public int GetMaxIndex(EUpgrade type) => _upgradesData[type].MaxIndex;

    /// <summary>
    /// Upgrades with IsLock set add nothing, so the sum is 0 while all are locked.
    /// </summary>
    public int GetSummaryMaxIndex() =>
        _upgradesData.Values.Where(upgrade => !upgrade.IsLock).Sum(upgrade => upgrade.MaxIndex);

    public int GetCurrentLevelInTierLimit(EUpgrade type) => _upgradesData[type].GetLevelInTierLimit(Level(type));

    public bool TryBuyUpgrade(EUpgrade type)
    {
        if (!IsEnoughMoneyForUpgrade(type))
            return false;
        // Pay before the level rises, because GetCost prices the level after the current one and
        // would otherwise charge for the one beyond. The save in GetUpgradeFree then covers both
        // the gears and the level.
        gameProfile.GearsCurrency.Value -= GetCost(type);
        GetUpgradeFree(type);
        return true;
    }

    /// <summary>
    /// Checks neither gears nor the building's cap, so the caller decides whether the upgrade is
    /// due.
    /// </summary>
    public void GetUpgradeFree(EUpgrade type)
    {
        gameProfile.Upgrades[type].Value = Level(type) + 1;
        _onUpgradeBought.Execute();
        gameProfileManager.Save();
    }

    private int Level(EUpgrade type) => _upgradesData[type].CurrentLevel;
}
