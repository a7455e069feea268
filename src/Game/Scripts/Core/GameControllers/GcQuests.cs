namespace Game.Core;

/// <summary>The state and progress of every quest. It enforces no order: the quest givers do.</summary>
public interface IGcQuests
{
    /// <summary>Fires while the quest still has its previous state.</summary>
    Observable<EQuest> OnQuestOpened { get; }

    /// <summary>Fires while the quest still has its previous state.</summary>
    Observable<EQuest> OnQuestClosed { get; }

    ReadOnlyReactiveProperty<EQuestState> GetState(EQuest quest);
    ReadOnlyReactiveProperty<int> GetProgress(EQuest quest);
    void Open(EQuest quest);
    void Complete(EQuest quest);
    void Close(EQuest quest);
    int GetTarget(EQuest quest);

    /// <summary>Counts one more, up to the target. Reaching it does not complete the quest.</summary>
    void IncreaseProgress(EQuest quest);
    void SetProgress(EQuest quest, int value);
    bool IsProgressReached(EQuest quest);

    /// <summary>Completes the quest, from any state, if its target is reached.</summary>
    bool TryComplete(EQuest quest);
}

/// <inheritdoc cref="IGcQuests"/>
public sealed class GcQuests(IGameProfileManager gameProfileManager, QuestConfig questConfig) : IGcQuests
{
    private readonly Command<EQuest> _onQuestOpened = new();
    private readonly Command<EQuest> _onQuestClosed = new();

    public Observable<EQuest> OnQuestOpened => _onQuestOpened;
    public Observable<EQuest> OnQuestClosed => _onQuestClosed;

    public ReadOnlyReactiveProperty<EQuestState> GetState(EQuest quest) => Saved(quest).State;

    public ReadOnlyReactiveProperty<int> GetProgress(EQuest quest) => Saved(quest).Progress;

    public void Open(EQuest quest)
    {
        _onQuestOpened.Execute(quest);
        SetState(quest, EQuestState.Opened);
    }

    public void Complete(EQuest quest) => SetState(quest, EQuestState.Completed);

    public void Close(EQuest quest)
    {
        _onQuestClosed.Execute(quest);
        SetState(quest, EQuestState.Closed);
    }

    public int GetTarget(EQuest quest) => questConfig.Quests[quest].TargetValue;

    public void IncreaseProgress(EQuest quest)
    {
        if (!IsProgressReached(quest))
            SetProgress(quest, Saved(quest).Progress.Value + 1);
    }

    public void SetProgress(EQuest quest, int value)
    {
        Saved(quest).Progress.Value = Math.Clamp(value, 0, GetTarget(quest));
        gameProfileManager.Save();
    }

    public bool IsProgressReached(EQuest quest) => Saved(quest).Progress.Value >= GetTarget(quest);

    public bool TryComplete(EQuest quest)
    {
        if (!IsProgressReached(quest))
            return false;
        Complete(quest);
        return true;
    }

    private QuestProfile Saved(EQuest quest) => gameProfileManager.GameProfile.Quests[quest];

    private void SetState(EQuest quest, EQuestState state)
    {
        Saved(quest).State.Value = state;
        gameProfileManager.Save();
    }
}
