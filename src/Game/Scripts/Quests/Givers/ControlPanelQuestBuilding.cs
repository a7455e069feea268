/*
 * Runs a quest whose progress is the number of its stages that are closed. Once the quest is open,
 * Subscribe watches the stages, and UpdateQuestStage takes the first open one as the current stage
 * and lets out a thief if none is about. CountCatch loads the loot and advances that stage, not
 * the quest. When the last stage closes, the quest is completed, and it is closed only after the
 * repair has been started and its time has run out.
 */
namespace Game.Quests;

/// <summary>The rocket's control panel: it sets loose the thief of each stage in turn, and counts the catches.</summary>
public sealed class ControlPanelQuestBuilding : QuestNpcBase
{
    private const int DroneStages = 4;

    [Inject]
    private readonly QuestCargo _cargo = null!;

    [Inject]
    private readonly GameplayAnalytics _gameplayAnalytics = null!;

    /// <summary>
    /// Keeps the last stage found open even after that stage is done, which is why IsStageOpened
    /// checks its state as well.
    /// </summary>
    private EQuest _currentStage;
    private bool _isSubscribed;

    /// <summary>The drones' spawners in the order of their stages, and the astronaut's.</summary>
    public required IReadOnlyList<HumanSpawnObject> QuestSpawnObjects { get; init; }

    private IEnumerable<IHumanFacade> Thieves => QuestSpawnObjects.SelectMany(spawner => spawner.SpawnedHumans);
    private bool IsStageOpened => _currentStage != EQuest.None && Quests.StateOf(_currentStage) == EQuestState.Opened;
    private ControlPanelProfile Repair => ProfileManager.GameProfile.ControlPanelProfile;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var spawner in QuestSpawnObjects)
        {
            spawner.OnHumanSpawned.Subscribe(UpdateExclamations).AddTo(this);
            spawner.OnHumanEaten.Where(_ => IsStageOpened).Subscribe(CountCatch).AddTo(this);
        }
        Quests.WhenBecomes(ControlPanel.Stages[^1], EQuestState.Closed).Subscribe(OfferRepair).AddTo(this);
        State.Subscribe(_ => SetupBuildingModel(!IsQuestClosed)).AddTo(this);
        // Remaining stops at zero, so a 30-minute repair begun 45 minutes ago gives zero ticks and
        // passes. The test is made only when State emits, and a closed quest no longer passes it.
        State
            .Where(_ => !IsQuestClosed && Repair is { IsRepairStarted.Value: true, Remaining.Ticks: <= 0 })
            .Subscribe(_ => FinishRepair())
            .AddTo(this);
    }

    protected override void HandleQuestState(bool isChanged)
    {
        // The first thief must be about before the camera looks for it.
        if (IsQuestOpened && !_isSubscribed)
            Subscribe();
        base.HandleQuestState(isChanged);
    }

    protected override void HeroInsideHandler(bool isInside)
    {
        base.HeroInsideHandler(isInside);
        // The thieves' loot is the panel's; whatever else is in the hold is on its way to another giver.
        if (!isInside || _currentStage == EQuest.None)
            return;
        // The catch was already counted in CountCatch, so the hand-in changes no progress. The
        // items are held under the quest but shown with the stage's icon.
        _cargo.ShowHandIn(Quest, icon: _currentStage);
        _cargo.Unload(Quest);
    }

    protected override IEnumerator<Wait> CameraTransitionCor(bool isAsked = false)
    {
        if (Thieves.FirstOrDefault() is not { } thief)
            yield break;
        Navigator.Close();
        yield return Wait.For(StartRoutine(Finder.Reveal(CameraType, [thief.Transform], isAsked)));
    }

    private void Subscribe()
    {
        _isSubscribed = true;
        Quests.Watch(ControlPanel.Stages).Subscribe(UpdateQuestStage).AddTo(this);
        foreach (var stage in ControlPanel.Stages)
            Quests.WhenBecomes(stage, EQuestState.Opened).Subscribe(AnnounceStage).AddTo(this);
    }

    private void UpdateQuestStage()
    {
        Quests.SetProgress(Quest, ControlPanel.Stages.Count(Quests.IsClosed));
        var index = Array.FindIndex(ControlPanel.Stages, stage => Quests.StateOf(stage) == EQuestState.Opened);
        if (index < 0)
            return;
        // Must be set before the spawn, because UpdateExclamations marks a newcomer with the stage
        // held here.
        _currentStage = ControlPanel.Stages[index];
        if (!Thieves.Any())
            SpawnerOfStage(index).SpawnAdditional();
    }

    /// <summary>
    /// Index 2 takes the third spawner by its place in the list, so the drones' order matters.
    /// Index 4 is looked up by kind, and First throws if there is no such spawner.
    /// </summary>
    private HumanSpawnObject SpawnerOfStage(int index) =>
        index < DroneStages
            ? QuestSpawnObjects[index]
            : QuestSpawnObjects.First(spawner => spawner.HumansType == EHuman.Quest_Rocket_1_5_Astronaut);

    private void AnnounceStage()
    {
        _gameplayAnalytics.ReportControlPanel();
        StartRoutine(CameraTransitionCor());
    }

    private void UpdateExclamations()
    {
        foreach (var thief in Thieves)
        {
            thief.SetExclamation(IsStageOpened);
            thief.SetQuestCurrency(_currentStage, true);
        }
    }

    private void CountCatch(IHumanFacade thief)
    {
        _cargo.Load(Quest, thief);
        Quests.IncreaseProgress(_currentStage);
        // A stage that needs more catches goes on, with another thief let out if none is left.
        if (!Quests.TryComplete(_currentStage))
            UpdateQuestStage();
    }

    private void OfferRepair()
    {
        _gameplayAnalytics.ReportControlPanel();
        Quests.Complete(Quest);
    }

    private void FinishRepair()
    {
        Quests.Close(Quest);
        _gameplayAnalytics.ReportControlPanel();
        _buildings.Active.Value = EBuilding.None;
    }
}
