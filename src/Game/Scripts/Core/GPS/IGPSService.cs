namespace Game.Core;

/// <summary>Estimates what the player earns, so that rewards can be sized in minutes of play.</summary>
public interface IGPSService
{
    void InitUnloadBuilding(Transform unloadBuildingTransform);

    /// <summary>Counts a spawner for as long as its island is loaded.</summary>
    void AddSpawner(HumanSpawnObject humanSpawnObject);

    /// <summary>Income per minute of meat, gears or a flash; 0 while no spawner is registered.</summary>
    float GetGPSValueFor(CcyType currency);
}
