namespace Game.Core;

/// <summary>Upgrade levels: what each is worth, what the next one costs, and buying it.</summary>
public interface IGcUpgrade
{
    /// <summary>Carries the level after the change.</summary>
    Observable<(int Level, EUpgrade Type)> OnBuyUpgrade { get; }
    Observable<Unit> OnBuyCarUpgrade { get; }
    Observable<Unit> OnBuyFarmUpgrade { get; }
    bool IsInfiniteTrunkSize { get; }

    bool IsMaxUpgrade(EUpgrade type);
    float GetUpgradeValue(EUpgrade type);

    /// <summary>The value that the next purchase gives.</summary>
    float GetNextUpgradeValue(EUpgrade type);

    /// <summary>The price of the next purchase, with an entry for each of the six currencies.</summary>
    UpgradeCost[] GetUpgradePrice(EUpgrade type);

    /// <summary>The price of the purchase after the next.</summary>
    UpgradeCost[] GetNextUpgradePrice(EUpgrade type);

    /// <summary>Announces a level that was changed elsewhere.</summary>
    void NotifyUpgrade(EUpgrade type);
    int GetTrunkSize();
    float GetSpeed();
    int GetTentaclesCount();
    void BuyUpgrade(EUpgrade type);
    void GetUpgradeFree(EUpgrade type);
    float GetUpgradeRatio(EUpgrade type);
    bool IsEnoughMoneyForUpgrade(EUpgrade type);
    bool IsEnoughMoneyForUpgradeByCurrencyType(EUpgrade type, CcyType currency);

    /// <summary>How many of the robot's own upgrades can be bought right now.</summary>
    int EnoughMoneyForUpgradesCount();
    CcyType GetNextUpgradeCcyType(EUpgrade type);
    ReadOnlyReactiveProperty<float> GetRadiusReactiveProperty();
}

/// <summary>One currency's share of a price.</summary>
public sealed record UpgradeCost(CcyType Type, int Cost);
