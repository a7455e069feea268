/*
 * Answers what each upgrade is worth and costs, and carries out purchases. Values and prices come
 * from per-upgrade tables, read at a row derived from the level saved in the profile, and prices
 * are then scaled by remote configuration. BuyUpgrade charges and hands over to GetUpgradeFree,
 * which raises the level, notifies and saves. The farm raises its own levels and calls only
 * NotifyUpgrade, so both kinds of purchase reach the same observers.
 */
namespace Game.Core;

/// <inheritdoc cref="IGcUpgrade"/>
public sealed class GcUpgrade(
    IGameProfileManager gameProfileManager,
    UpgradesConfig upgradesConfig,
    BalanceConfig balanceConfig,
    IRemoteConfig remoteConfig
) : IGcUpgrade, IDisposable
{
    /// <summary>
    /// Decides which purchases fire OnBuyCarUpgrade and which upgrades the affordability checks for
    /// the robot look at.
    /// </summary>
    private static readonly EUpgrade[] BaseRobotUpgrades =
    [
        EUpgrade.TrunkSize,
        EUpgrade.RobotSpeed,
        EUpgrade.Laser,
        EUpgrade.AttackRadius,
        EUpgrade.AttackSpeed,
        EUpgrade.TentaclesCount,
    ];
    private static readonly EUpgrade[] FarmUpgrades = [EUpgrade.MeatCapacity, EUpgrade.MeatProduction];

    private readonly Command<(int Level, EUpgrade Type)> _onBuyUpgrade = new();
    private readonly Command _onBuyCarUpgrade = new();
    private readonly Command _onBuyFarmUpgrade = new();
    private ReadOnlyReactiveProperty<float>? _radius;

    public Observable<(int Level, EUpgrade Type)> OnBuyUpgrade => _onBuyUpgrade;
    public Observable<Unit> OnBuyCarUpgrade => _onBuyCarUpgrade;
    public Observable<Unit> OnBuyFarmUpgrade => _onBuyFarmUpgrade;
    public bool IsInfiniteTrunkSize { get; private set; }

    private GameProfile Profile => gameProfileManager.GameProfile;

    public void Dispose() => _radius?.Dispose();

    /// <summary>
    /// Held in memory only and applied only by GetTrunkSize; GetUpgradeValue still reports the
    /// table's capacity.
    /// </summary>
    public void SetInfiniteTrunkSize(bool state) => IsInfiniteTrunkSize = state;

    /// <summary>The levels run from 0 to one short of the table's length, as the upgrade cards count them.</summary>
    public bool IsMaxUpgrade(EUpgrade type) => Level(type) >= Table(type).MaxLevel - 1;

    // The tables count from 1, so a robot with nothing bought has the first row's value and pays the first row's price.
    public float GetUpgradeValue(EUpgrade type) => Table(type).GetValueByLevel(Level(type) + 1);

    /// <summary>
    /// One row past the current value: at level 3 the current value is in row 4 and the next in row
    /// 5.
    /// </summary>
    public float GetNextUpgradeValue(EUpgrade type) => Table(type).GetValueByLevel(Level(type) + 2);

    /// <summary>
    /// This is the cost of leaving the current level, so it must be read before the level is
    /// raised.
    /// </summary>
    public UpgradeCost[] GetUpgradePrice(EUpgrade type) => Price(type, Level(type) + 1);

    public UpgradeCost[] GetNextUpgradePrice(EUpgrade type) => Price(type, Level(type) + 2);

    public UpgradeData GetUpgradeData(EUpgrade type) => new(GetUpgradePrice(type), GetUpgradeValue(type));

    public UpgradeData GetNextUpgradeData(EUpgrade type) => new(GetNextUpgradePrice(type), GetNextUpgradeValue(type));

    public int GetTrunkSize() => IsInfiniteTrunkSize ? int.MaxValue : (int)GetUpgradeValue(EUpgrade.TrunkSize);

    public float GetSpeed() => balanceConfig.HeroSpeedMultiplier * GetUpgradeValue(EUpgrade.RobotSpeed);

    public int GetTentaclesCount() =>
        Profile.AdditionalUpgradeBoostProfile.TentaclesCount.Value + (int)GetUpgradeValue(EUpgrade.TentaclesCount);

    /// <summary>
    /// Built on the first call and shared by later ones until Dispose. The emitted level is ignored
    /// because GetUpgradeValue reads it again from the profile and applies the row shift.
    /// </summary>
    public ReadOnlyReactiveProperty<float> GetRadiusReactiveProperty() =>
        _radius ??= Profile
            .Upgrades[EUpgrade.AttackRadius]
            .Select(_ => balanceConfig.RadiusMultiplier * GetUpgradeValue(EUpgrade.AttackRadius))
            .ToReadOnlyReactiveProperty();

    /// <summary>
    /// Reaches 1 at the level where IsMaxUpgrade turns true: with 11 rows, level 5 gives 5 / 10 =
    /// 0.5. The float literal keeps this from being integer division.
    /// </summary>
    public float GetUpgradeRatio(EUpgrade type) => Level(type) / (Table(type).MaxLevel - 1f);

    /// <summary>
    /// Measures the value gained, not the levels: if values run from 10 to 30 and the present one
    /// is 15, the result is 5 / 20 = 0.25.
    /// </summary>
    public float GetUpgradeProgressRate(EUpgrade type)
    {
        var table = Table(type);
        var start = table.GetValueByLevel(0);
        return (table.GetValueByLevel(Level(type)) - start) / (table.GetValueByLevel(table.MaxLevel) - start);
    }

    /// <summary>
    /// Only the first share of the price decides, so the order in which the table lists its
    /// currencies matters.
    /// </summary>
    public CcyType GetNextUpgradeCcyType(EUpgrade type) => GetNextUpgradePrice(type)[0].Type;

    /// <summary>Asked whenever a balance changes, so it looks at each share without making a price.</summary>
    public bool IsEnoughMoneyForUpgrade(EUpgrade type)
    {
        // Uses the same row as GetUpgradePrice, so the check and the charge concern the same
        // purchase.
        var (table, level) = (Table(type), Level(type) + 1);
        foreach (var currency in UpgradeConfigBase.PriceCurrencies)
        {
            // Each share is scaled and rounded by itself, just as Price does it, so the two cannot
            // differ by a rounding. One uncovered currency is enough to refuse.
            if (Profile.Balance(currency) < Scaled(table.GetCostByLevel(currency, level)))
                return false;
        }
        return true;
    }

    public bool IsEnoughMoneyForUpgradeByCurrencyType(EUpgrade type, CcyType currency) =>
        GetUpgradePrice(type).FirstOrDefault(cost => cost.Type == currency) is { } share && IsCovered(share);

    public bool IsEnoughMoneyForAnyCarUpgrades() => BaseRobotUpgrades.Any(IsEnoughMoneyForUpgrade);

    /// <summary>
    /// Maxed upgrades are left out of this count, whereas IsEnoughMoneyForAnyCarUpgrades tests
    /// money alone.
    /// </summary>
    public int EnoughMoneyForUpgradesCount() =>
        BaseRobotUpgrades.Count(type => !IsMaxUpgrade(type) && IsEnoughMoneyForUpgrade(type));

    public void BuyUpgrade(EUpgrade type)
    {
        // The full price is worked out once, before the first deduction and before the level
        // changes.
        foreach (var (currency, cost) in GetUpgradePrice(type))
            Profile.Credit(currency, -cost);
        GetUpgradeFree(type);
    }

    public void GetUpgradeFree(EUpgrade type)
    {
        // Must precede the notice, which reads the new level from the profile. Saving last also
        // stores whatever observers changed in the profile while being notified.
        Profile.Upgrades[type].Value++;
        NotifyUpgrade(type);
        gameProfileManager.Save();
    }

    /// <summary>
    /// Expects the level to be raised already. Raising TrunkSize to 4 sends (4, TrunkSize) and then
    /// the car event; a type in neither list sends only the first.
    /// </summary>
    public void NotifyUpgrade(EUpgrade type)
    {
        _onBuyUpgrade.Execute((Level(type), type));
        if (BaseRobotUpgrades.Contains(type))
            _onBuyCarUpgrade.Execute();
        if (FarmUpgrades.Contains(type))
            _onBuyFarmUpgrade.Execute();
    }

    private int Level(EUpgrade type) => Profile.Upgrades[type].Value;

    private UpgradeConfigBase Table(EUpgrade type) => upgradesConfig.Upgrades[type];

    private bool IsCovered(UpgradeCost cost) => Profile.Balance(cost.Type) >= cost.Cost;

    /// <summary>
    /// The with expression makes a copy of each share, so the scaled cost never gets back into the
    /// configuration and cannot be multiplied twice.
    /// </summary>
    private UpgradeCost[] Price(EUpgrade type, int level) =>
        [.. Table(type).GetPriceByLevel(level).Select(share => share with { Cost = Scaled(share.Cost) })];

    /// <summary>
    /// A table cost of 120 at a multiplier of 0.8 becomes 96.
    /// </summary>
    private int Scaled(int cost) => Scalar.RoundToInt(cost * remoteConfig.UpgradePriceMul);
}
