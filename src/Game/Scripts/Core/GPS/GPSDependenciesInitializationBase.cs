namespace Game.Core;

/// <summary>Tells the income estimate about its object once the robot's level lets it get there.</summary>
public abstract class GPSDependenciesInitializationBase : Component, IDisposable
{
    private IDisposable? _lifetimeDisposable;

    [Inject]
    private readonly GameProfile _gameProfile = null!;

    [Inject]
    private readonly IGPSService _gpsService = null!;

    public int LevelForInitialization { get; init; } = 1;

    public void Dispose() => _lifetimeDisposable?.Dispose();

    protected abstract void AddDependencies(IGPSService gpsService);

    protected override void OnFirstFrame() =>
        _lifetimeDisposable = _gameProfile
            .HeroLevel.Where(level => level >= LevelForInitialization)
            .Subscribe(_ => AddDependencies(_gpsService))
            .AddTo(this);
}

/// <summary>Goes on a spawner's object.</summary>
public sealed class GPSHumanSpawnerInitialization : GPSDependenciesInitializationBase
{
    protected override void AddDependencies(IGPSService gpsService) =>
        gpsService.AddSpawner(Object.Get<HumanSpawnObject>());
}

/// <summary>Goes on the unload building.</summary>
public sealed class GPSUnloadBuildingInitialization : GPSDependenciesInitializationBase
{
    protected override void AddDependencies(IGPSService gpsService) => gpsService.InitUnloadBuilding(Transform);
}
