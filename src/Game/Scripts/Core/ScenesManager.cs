/*
 * Takes the game from splash to island: the first frame starts LoadAll, which makes sure Main is
 * loaded, drops the splash, loads the platform and then starts the island's own routine. Commands
 * announce the stages, and SceneLoadProgress follows the island load. ReloadAllScenes unloads the
 * scenes and runs the same path again after its callback. The island is worked out from the
 * profile's level number at each call, so that number must still be unchanged when the old island
 * is unloaded.
 */
namespace Game.Core;

/// <summary>Loads the game's scenes in order, and swaps the island.</summary>
public interface IScenesManager
{
    Command OnSplashComplete { get; }
    Command OnPlatformLoaded { get; }
    Command OnIslandLoaded { get; }
    ReactiveProperty<float> SceneLoadProgress { get; }

    void LoadIsland();
    void UnloadIsland();

    /// <summary>Starts the game over from the Main scene, calling back between the old scenes and the new.</summary>
    void ReloadAllScenes(Action onUnloadCallback);
}

/// <inheritdoc cref="IScenesManager"/>
public sealed class ScenesManager : Component, IScenesManager
{
    [Inject]
    private readonly IGameProfileManager _gameProfileManager = null!;

    [Inject]
    private readonly ScenesConfig _scenesConfig = null!;

    public Command OnSplashComplete { get; } = new();
    public Command OnPlatformLoaded { get; } = new();
    public Command OnIslandLoaded { get; } = new();
    public ReactiveProperty<float> SceneLoadProgress { get; } = new();

    /// <summary>
    /// Levels count from 1 and the list from 0, so level 1 asks for index 0.
    /// </summary>
    private string IslandScene =>
        _scenesConfig.Islands.GetCycled(_gameProfileManager.GameProfile.LevelNumber.Value - 1);

    public void LoadIsland() => StartRoutine(Load(IslandScene));

    public void UnloadIsland() => Scenes.Unload(IslandScene);

    public bool IsIslandLoaded() => Scenes.IsLoaded(IslandScene);

    public void SetPlatformActiveScene() => Scenes.SetActive(_scenesConfig.Platform);

    public void ReloadAllScenes(Action onUnloadCallback)
    {
        // Stops a load still under way, which could otherwise bring in scenes during the restart.
        // Restart is begun only afterwards, so it is not stopped too.
        StopAllRoutines();
        UnloadIsland();
        Scenes.Unload(_scenesConfig.Platform);
        Scenes.Unload(_scenesConfig.Main);
        StartRoutine(Restart(onUnloadCallback));
    }

    protected override void OnFirstFrame() => StartRoutine(LoadAll());

    /// <summary>The old scenes last out the frame. They must be gone before the callback changes what they stand on.</summary>
    private IEnumerator<Wait> Restart(Action onUnloadCallback)
    {
        yield return Wait.Frame;
        onUnloadCallback();
        StartRoutine(LoadAll());
    }

    private IEnumerator<Wait> LoadAll()
    {
        if (Scenes.IsLoaded(_scenesConfig.Splash))
            OnSplashComplete.Execute();
        if (!Scenes.IsLoaded(_scenesConfig.Main))
        {
            Scenes.Load(_scenesConfig.Main);
            yield return Wait.Frame;
        }
        Scenes.Unload(_scenesConfig.Splash);
        Scenes.Load(_scenesConfig.Platform);
        yield return Wait.Frame;
        OnPlatformLoaded.Execute();
        LoadIsland();
    }

    private IEnumerator<Wait> Load(string island)
    {
        SceneLoadProgress.Value = 0;
        var load = Scenes.LoadAsync(island);
        while (!load.IsDone)
        {
            SceneLoadProgress.Value = load.Progress;
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
        // A failed load ends here: OnIslandLoaded is not raised and the island is not made the
        // active scene.
        if (!load.Succeeded)
            yield break;
        OnIslandLoaded.Execute();
        Scenes.SetActive(island);
    }
}
