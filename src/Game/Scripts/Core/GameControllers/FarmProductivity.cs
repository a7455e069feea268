/*
 * Works out the meat farm's output, storage and prices from three saved levels: production,
 * capacity and the building itself. Production and Capacity map an upgrade level to a base number,
 * and the building's level doubles both results through Multiplier. Prices come from the same
 * Capacity curve but without the multiplier, so changing that curve changes storage and cost
 * together. Purchases charge the profile, raise the level, announce it through IGcUpgrade and then
 * save.
 */
namespace Game.Core;

/// <summary>The meat farm's production and capacity, and the upgrades that raise them.</summary>
public interface IFarmProductivity
{
    /// <summary>Never fires: purchases are announced by <see cref="IGcUpgrade"/>.</summary>
    Observable<Unit> OnBuyUpgrade { get; }
    float NextCapacityValue { get; }
    float NextMeatProductionValue { get; }
    float CurrentCapacityValue { get; }

    /// <summary>Meat per minute.</summary>
    float CurrentMeatProductionValue { get; }

    float GetCurrentValue(EUpgrade type);
    float GetNextValue(EUpgrade type);
    int GetUpgradePrice(EUpgrade upgradeType);
    int GetNextUpgradePrice(EUpgrade upgradeType);

    /// <summary>What it takes to raise both upgrades, and the building, from nothing to this farm level's cap.</summary>
    (int Meat, int Gems) GetSummaryCostForUpgradeFarmToLevel(int farmLevel);
    bool IsEnoughMoneyForUpgrade(EUpgrade upgradeType);

    /// <summary>The highest upgrade level that the building allows.</summary>
    int GetCurrentMaxIndex();
    void BuyUpgrade(EUpgrade type);
    void FreeUpgrade(EUpgrade type);
}

/// <inheritdoc cref="IFarmProductivity"/>
public sealed class FarmProductivity(
    IGcUpgrade gcUpgrade,
    GameProfile gameProfile,
    IGameProfileManager gameProfileManager
) : IFarmProductivity
{
    public const EUpgrade UpgradeKeyForMeatProduction = EUpgrade.MeatProduction;
    public const EUpgrade UpgradeKeyForMeatCapacity = EUpgrade.MeatCapacity;
    public const EUpgrade FarmUpgradeKey = EUpgrade.MeatFarmLevel;
    public const int MaxFarmLevel = 5;

    private const int LevelsPerFarmLevel = 10;
    private const int GemsPerFarmLevel = 50;
    /// <summary>
    /// Both tables are indexed by level and hold levels 0 to 10; the formulas in Production and
    /// Capacity take over from 11.
    /// </summary>
    private static readonly int[] FirstProductions = [0, 10, 15, 25, 35, 50, 70, 100, 150, 200, 250];
    private static readonly int[] FirstCapacities = [10, 40, 140, 240, 400, 600, 1000, 1500, 2000, 2500, 3000];

    public Observable<Unit> OnBuyUpgrade { get; } = new Command();
    /// <summary>
    /// Only the upgrade level moves on by one; the building's present multiplier is kept.
    /// </summary>
    public float NextCapacityValue => Capacity(Level(UpgradeKeyForMeatCapacity) + 1) * Multiplier;
    public float NextMeatProductionValue => Production(Level(UpgradeKeyForMeatProduction) + 1) * Multiplier;
    public float CurrentCapacityValue => Capacity(Level(UpgradeKeyForMeatCapacity)) * Multiplier;
    public float CurrentMeatProductionValue => Production(Level(UpgradeKeyForMeatProduction)) * Multiplier;

    /// <summary>
    /// Building levels 0 and 1 both give 1, then each level doubles it: level 3 gives 4.
    /// </summary>
    private float Multiplier => MathF.Pow(2, Math.Max(Level(FarmUpgradeKey) - 1, 0));

    public static int GetMaxFarmUpgradeIndexByLevel(int level) => level * LevelsPerFarmLevel;

    /// <summary>
    /// Any type other than capacity falls through to production, without an error.
    /// </summary>
    public float GetCurrentValue(EUpgrade type) =>
        type == UpgradeKeyForMeatCapacity ? CurrentCapacityValue : CurrentMeatProductionValue;

    public float GetNextValue(EUpgrade type) =>
        type == UpgradeKeyForMeatCapacity ? NextCapacityValue : NextMeatProductionValue;

    // A level costs what the farm could store at the level before it.
    public int GetUpgradePrice(EUpgrade upgradeType) => Capacity(PricedLevel(upgradeType));

    public int GetNextUpgradePrice(EUpgrade upgradeType) => Capacity(PricedLevel(upgradeType) + 1);

    /// <summary>
    /// The range stops one short of the cap because a purchase is priced at the level it starts
    /// from. For farm level 1 the prices at levels 0 to 9 add up to 8,430, doubled for the two
    /// upgrades to 16,860 meat, with 50 gems. Gems grow by 50 per building level, so level 2 totals
    /// 50 + 100 = 150.
    /// </summary>
    public (int Meat, int Gems) GetSummaryCostForUpgradeFarmToLevel(int farmLevel) =>
        farmLevel <= 0
            ? (0, 0)
            : (
                2 * Enumerable.Range(0, GetMaxFarmUpgradeIndexByLevel(farmLevel)).Sum(Capacity),
                GemsPerFarmLevel * Enumerable.Range(1, farmLevel).Sum()
            );

    public bool IsEnoughMoneyForUpgrade(EUpgrade upgradeType) =>
        gameProfile.SoftCurrency.Value >= GetUpgradePrice(upgradeType);

    /// <summary>
    /// A building at level 0 allows no upgrade levels.
    /// </summary>
    public int GetCurrentMaxIndex() => GetMaxFarmUpgradeIndexByLevel(Level(FarmUpgradeKey));

    public void BuyUpgrade(EUpgrade type)
    {
        // The price depends on the current level, so it must be charged before FreeUpgrade raises
        // that level. A type without a price throws here, before anything has changed.
        gameProfile.Credit(CcyType.Soft, -GetUpgradePrice(type));
        FreeUpgrade(type);
    }

    /// <summary>
    /// The level goes up before the notice, which reports the level it finds in the profile, and
    /// the save comes last. Unlike BuyUpgrade, this also accepts types that have no price here.
    /// </summary>
    public void FreeUpgrade(EUpgrade type)
    {
        gameProfile.Upgrades[type].Value++;
        gcUpgrade.NotifyUpgrade(type);
        gameProfileManager.Save();
    }

    /// <summary>
    /// Level 15 gives 50 * 15 - 250 = 500. The last arm takes whatever lies outside 0 to 40, such
    /// as 41, which gives 4,100.
    /// </summary>
    private static int Production(int level) =>
        level switch
        {
            >= 0 and <= 10 => FirstProductions[level],
            > 10 and <= 20 => 50 * level - 250,
            > 20 and <= 30 => 100 * level - 1200,
            > 30 and <= 40 => 200 * level - 4200,
            _ => 300 * level - 8200,
        };

    /// <summary>
    /// Also the price curve. Growth steepens at each boundary: level 40 gives 114,000 and level 41
    /// gives 164,000.
    /// </summary>
    private static int Capacity(int level) =>
        level switch
        {
            >= 0 and <= 10 => FirstCapacities[level],
            > 10 and <= 20 => 750 * level - 3750,
            > 20 and <= 30 => 2000 * level - 24_000,
            > 30 and <= 40 => 6000 * level - 126_000,
            _ => 12_000 * level - 328_000,
        };

    private int Level(EUpgrade type) => gameProfile.Upgrades[type].Value;

    /// <summary>
    /// Guards the price methods: the building's own level is refused here, as its cost is in gems
    /// and not on this curve.
    /// </summary>
    private int PricedLevel(EUpgrade upgradeType) =>
        upgradeType is UpgradeKeyForMeatProduction or UpgradeKeyForMeatCapacity
            ? Level(upgradeType)
            : throw new ArgumentOutOfRangeException(nameof(upgradeType), $"Farm is have not this type: {upgradeType}");
}
