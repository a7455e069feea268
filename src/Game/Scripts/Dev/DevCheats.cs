namespace Game.Dev;

/// <summary>Keyboard shortcuts for testing. They wait on an action map that the game never enables.</summary>
public sealed class DevCheats(
    IInputManager inputManager,
    IGameController gameController,
    GameProfile gameProfile,
    IGcLevel gcLevel,
    IGcUpgrade gcUpgrade,
    UpgradesConfig upgradesConfig
) : IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];

    public void Initialize()
    {
        var keys = inputManager.DevCheats;
        On(keys.NextIsland, () => gcLevel.TryGoToIslandDelta(+1));
        On(keys.PrevIsland, () => gcLevel.TryGoToIslandDelta(-1));
        On(keys.AddSoftCCY, () => gameController.AddSoftCcy(1_000_000, dontSave: false));
        On(keys.AddHardCCY, () => gameController.AddHardCcy(100));
        On(keys.AddGearsCCY, () => gameController.AddGearsCcy(100_000));
        On(keys.AddExperience, () => gameProfile.Experience.Value += 100);
        On(keys.AllUpgradesMax, MaxOutUpgrades);
        On(keys.CameraSecondLevelReached, () => gameProfile.Experience.Value += 10_000);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    private void On(InputAction action, Action cheat) =>
        action.PerformedAsObservable().Subscribe(_ => cheat()).AddTo(_lifetimeDisposables);

    /// <summary>The cards count levels from 1, so the last one that can be bought is one below the table's end.</summary>
    private void MaxOutUpgrades()
    {
        foreach (var (upgrade, table) in upgradesConfig.Upgrades)
        {
            while (gameProfile.Upgrades[upgrade].Value < table.MaxLevel - 1)
                gcUpgrade.GetUpgradeFree(upgrade);
        }
    }
}
