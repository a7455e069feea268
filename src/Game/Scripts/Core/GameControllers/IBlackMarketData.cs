namespace Game.Core;

/// <summary>The four upgrades that the black market sells for gears.</summary>
public interface IBlackMarketData
{
    /// <summary>Fires after every level, paid or free.</summary>
    Observable<Unit> OnBuyUpgrade { get; }

    /// <summary>The gears that the next level costs.</summary>
    int GetCost(EUpgrade type);

    /// <summary>The gears that the level after the next costs.</summary>
    int GetNextCost(EUpgrade type);
    bool TryBuyUpgrade(EUpgrade type);
    void GetUpgradeFree(EUpgrade type);
    float GetUpgradesValue(EUpgrade type);
    float GetNextUpgradesValue(EUpgrade type);
    bool IsEnoughMoneyForUpgrade(EUpgrade type);

    /// <summary>The highest level that the market's own level allows.</summary>
    int GetMaxIndex(EUpgrade type);
    int GetSummaryMaxIndex();
    int GetCurrentLevelInTierLimit(EUpgrade type);
}
