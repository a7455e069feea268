namespace Game.Core;

/// <summary>What the meat farm makes in a minute and can hold, and the two upgrades that raise those.</summary>
public interface IFarmProductivity
{
    Observable<Unit> OnBuyUpgrade { get; }
    float NextCapacityValue { get; }
    float NextMeatProductionValue { get; }
    float CurrentCapacityValue { get; }
    float CurrentMeatProductionValue { get; }

    float GetCurrentValue(EUpgrade type);
    float GetNextValue(EUpgrade type);
    int GetUpgradePrice(EUpgrade upgradeType);
    int GetNextUpgradePrice(EUpgrade upgradeType);

    /// <summary>What it costs to take a new farm to a level, with both upgrades at that level's cap.</summary>
    (int Meat, int Gems) GetSummaryCostForUpgradeFarmToLevel(int farmLevel);
    bool IsEnoughMoneyForUpgrade(EUpgrade upgradeType);

    /// <summary>The highest upgrade level that the farm's own level allows.</summary>
    int GetCurrentMaxIndex();
    void BuyUpgrade(EUpgrade type);
    void FreeUpgrade(EUpgrade type);
}
