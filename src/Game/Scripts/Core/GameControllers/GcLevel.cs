namespace Game.Core;

/// <summary>The island the player is on, and travel to another.</summary>
public interface IGcLevel
{
    /// <summary>A trip begins, to the island of this number. The old island is still there.</summary>
    Command<int> OnTravel { get; }

    /// <summary>An island is loaded and in view.</summary>
    Command OnLoadingComplete { get; }
    Command<int> OnLevelUnlock { get; }
    Command<int> OnStarReceived { get; }
    Command<float> OnLevelProgressChange { get; }
    bool IsFinalLevel { get; }

    bool CanGoToIslandDelta(int delta);
    void TryGoToIslandDelta(int delta);
    void RestartIsland();

    /// <summary>Numbers start at 1 and wrap round past the last island. A lower one is refused.</summary>
    void GoToIsland(int islandNumber);
    void GoToNextIsland();
    void ResetGame();
}

/// <inheritdoc cref="IGcLevel"/>
public class GcLevel(IGameProfileManager gameProfileManager, IScenesManager scenesManager, ScenesConfig scenesConfig)
    : IGcLevel
{
    protected const int FirstIsland = 1;

    public Command<int> OnTravel { get; } = new();
    public Command OnLoadingComplete { get; } = new();
    public Command<int> OnLevelUnlock { get; } = new();
    public Command<int> OnStarReceived { get; } = new();
    public Command<float> OnLevelProgressChange { get; } = new();

    public ReactiveProperty<int> IslandNumber => gameProfileManager.GameProfile.LevelNumber;
    public bool IsFinalLevel => IslandNumber.Value == scenesConfig.Islands.Count;

    protected IScenesManager ScenesManager => scenesManager;

    public bool CanGoToIslandDelta(int delta) => Clamped(delta) != IslandNumber.Value;

    public void TryGoToIslandDelta(int delta)
    {
        if (CanGoToIslandDelta(delta))
            GoToIsland(Clamped(delta));
    }

    public void RestartIsland() => GoToIsland(IslandNumber.Value);

    public void GoToNextIsland() => GoToIsland(IslandNumber.Value + 1);

    public virtual void GoToIsland(int islandNumber)
    {
        if (islandNumber < FirstIsland)
            return;
        OnTravel.Execute(islandNumber);
        scenesManager.UnloadIsland();
        IslandNumber.Value = islandNumber;
        gameProfileManager.Save();
        scenesManager.LoadIsland();
    }

    public void ResetGame() => scenesManager.ReloadAllScenes(gameProfileManager.ResetProfile);

    private int Clamped(int delta) => Math.Clamp(IslandNumber.Value + delta, FirstIsland, scenesConfig.Islands.Count);
}
