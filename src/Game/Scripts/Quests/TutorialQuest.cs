namespace Game.Quests;

/// <summary>Marks the humans that a new player finds at the crash site.</summary>
public sealed class TutorialQuest : Component
{
    [Inject]
    private readonly GameProfile _gameProfile = null!;

    public required HumanSpawnObject HumanSpawner { get; init; }

    protected override void OnFirstFrame()
    {
        if (!_gameProfile.Tutorial.IsTutorial.Value)
            return;
        foreach (var human in HumanSpawner.SpawnedHumans)
            human.SetExclamation(true);
    }
}
