/*
 * Estimates income per minute by working out, without running the game, how many humans the robot
 * would absorb in a very long stay at each registered spawner. Spawners come in through AddSpawner
 * and leave when their object is disposed. GetGPSValueFor turns each spawner's count from
 * CountAbsorbs into income and keeps the highest, so spawners are compared and never summed.
 * Speeds and capacity are read afresh on each call, so a new upgrade or boost shows at once.
 */
namespace Game.Core;

/// <summary>Works out a long stay at each spawner, and takes the best with a margin.</summary>
public sealed class GPSService(
    IGcUpgrade gcUpgrades,
    IFarmProductivity farmProductivity,
    HumansConfig humansConfig,
    BalanceConfig balanceConfig,
    IBlackMarketData blackMarketData,
    IShopAmplificationConfig shopConfig,
    GameProfile gameProfile
) : IGPSService
{
    private const float SimulationTimeInMinutes = 60_000;
    private const float SimulationTimeInSeconds = 60 * SimulationTimeInMinutes;
    private const float SummaryCoefficient = 1.13f;
    private const float LeastIncome = 0.01f;

    /// <summary>Where every trip is taken to end, on any island.</summary>
    public static readonly Vector2 UnloadBuildingXZDefault = new(-47.455f, -14.474f);

    private readonly List<HumanSpawnObject> _spawners = [];

    public Transform? UnloadBuilding { get; private set; }

    private AdditionalUpgradeBoostProfile Boosts => gameProfile.AdditionalUpgradeBoostProfile;

    /// <summary>
    /// The shop bonus is a fraction and the boost a whole percentage, and both apply to the base
    /// value alone. With base 10, shop 0.2 and boost 30 this is 10 + 10 * 0.5 = 15, plus the flat
    /// black-market part.
    /// </summary>
    private float CatchSpeed =>
        Value(EUpgrade.AttackSpeed)
        + Value(EUpgrade.AttackSpeed)
            * (
                shopConfig.GetCurrentPercentByUpgrade(EUpgrade.PowerIncreaseBonus)
                + Boosts.AttackRadiusPercent.Value / 100f
            )
        + blackMarketData.GetUpgradesValue(EUpgrade.Strongthread);

    private float Capacity =>
        Value(EUpgrade.TrunkSize) + blackMarketData.GetUpgradesValue(EUpgrade.Stomach) + Boosts.TrunkSize.Value;

    private float MoveSpeed =>
        (
            Value(EUpgrade.RobotSpeed)
            + blackMarketData.GetUpgradesValue(EUpgrade.Turbotentacles)
            + Boosts.MoveSpeed.Value
        ) * balanceConfig.SpawnerRadiusMultiplier;

    public void InitUnloadBuilding(Transform unloadBuildingTransform) => UnloadBuilding = unloadBuildingTransform;

    public void AddSpawner(HumanSpawnObject humanSpawnObject)
    {
        // The same spawner is offered again at each hero level past its threshold, so repeats must
        // be dropped here.
        if (_spawners.Contains(humanSpawnObject))
            return;
        _spawners.Add(humanSpawnObject);
        Disposable.Create(() => _spawners.Remove(humanSpawnObject)).AddTo(humanSpawnObject);
    }

    public float GetGPSValueFor(CcyType currency)
    {
        // The farm yields only meat, and it is added inside the loop, so it counts only when a
        // spawner is registered.
        var farm = currency == CcyType.Soft ? farmProductivity.CurrentMeatProductionValue : 0;
        var best = 0f;
        foreach (var spawner in _spawners)
        {
            var human = humansConfig.GetConfig(spawner.HumansType).Params;
            var income = CountAbsorbs(spawner, human) * RewardOf(human, currency) / SimulationTimeInMinutes + farm;
            if (income > best)
                best = income;
        }
        // Anything under 0.01 is reported as 0; otherwise the margin applies, so a best of 100
        // gives 113.
        return best < LeastIncome ? 0 : best * SummaryCoefficient;
    }

    /// <summary>
    /// An unlisted currency throws, but only once there is a spawner to evaluate.
    /// </summary>
    private static int RewardOf(EdibleParams human, CcyType cType) =>
        cType switch
        {
            CcyType.Soft => human.Soft,
            CcyType.Gears => human.Gears,
            CcyType.LightBlueFlash => human.LightBlueFlash,
            CcyType.PurpleFlash => human.PurpleFlash,
            CcyType.WhiteFlash => human.WhiteFlash,
            CcyType.RedFlash => human.RedFlash,
            _ => throw new ArgumentOutOfRangeException(nameof(cType), cType, null),
        };

    /// <summary>A first handful, then one per respawn, slowed by what a wait does not cover of the trip to unload.</summary>
    private float CountAbsorbs(HumanSpawnObject spawner, EdibleParams human)
    {
        var catchTime = MathF.Max(human.MinCatchTime, human.Health / CatchSpeed);
        var trip = 2 * Vector2.Distance(spawner.Transform.Position.xz(), UnloadBuildingXZDefault) / MoveSpeed;
        // This goes negative when catching outlasts the respawn, which then lengthens the cycle
        // below.
        var wait = spawner.SpawnTime - catchTime;
        // The uncovered part of the trip is shared among the humans that fit in one load. With
        // spawn time 5, catch time 2, trip 15 and room for 4, the wait is 3 and the cycle is 5 +
        // 12 / 4 = 8 seconds.
        var cycle = spawner.SpawnTime + MathF.Max(trip - wait, 0) / MathF.Floor(Capacity / human.Size);
        // The opening handful is limited by both the tentacles and the humans present.
        return MathF.Floor((SimulationTimeInSeconds - catchTime) / cycle)
            + Math.Min(gcUpgrades.GetTentaclesCount(), spawner.HumanCount);
    }

    private float Value(EUpgrade upgrade) => gcUpgrades.GetUpgradeValue(upgrade);
}
