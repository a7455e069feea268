namespace Game.Quests;

/// <summary>A giver that sends the robot after the humans of some spawners, and marks them meanwhile.</summary>
public abstract class HuntingQuestNpc : QuestNpcBase
{
    public IReadOnlyList<HumanSpawnObject> HumanSpawnObjects { get; set; } = [];

    protected IEnumerable<IHumanFacade> Quarry => HumanSpawnObjects.SelectMany(spawner => spawner.SpawnedHumans);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var spawner in HumanSpawnObjects)
        {
            spawner.OnHumanSpawned.Subscribe(UpdateExclamations).AddTo(this);
            spawner.OnHumanEaten.Where(_ => IsQuestOpened).Subscribe(HumanEatenHandler).AddTo(this);
        }
    }

    protected override void HandleQuestState(bool isChanged)
    {
        base.HandleQuestState(isChanged);
        UpdateExclamations();
    }

    protected void UpdateExclamations()
    {
        foreach (var human in Quarry)
            Mark(human);
    }

    protected abstract void Mark(IHumanFacade human);

    /// <summary>Hears only of catches made while the quest is open.</summary>
    protected abstract void HumanEatenHandler(IHumanFacade human);
}
