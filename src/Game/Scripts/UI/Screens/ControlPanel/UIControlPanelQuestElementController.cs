/*
 * Runs one stage of the control panel: it opens the quest, redraws the row on the quest's signals
 * and hands a claim to the reward controller. Stages form a chain through QuestForUnlock, where
 * closing one stage opens the one that names it.
 */
namespace Game.UI;

/// <summary>Opens a stage when its turn comes, shows it in its row and claims it.</summary>
public sealed class UIControlPanelQuestElementController(
    ControlPanelQuestSequence questSequence,
    IUIControlPanelQuestElement view,
    IGcQuests quests,
    QuestConfig questConfig,
    IUiQuestRewardController questReward
) : IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposable = [];

    private EQuest Stage => questSequence.CurrentQuest;

    public void Initialize()
    {
        // A stage with no predecessor opens at once, but only from None, so that a stage already
        // under way or claimed is left as it is.
        if (questSequence.QuestForUnlock != EQuest.None)
            quests
                .WhenBecomes(questSequence.QuestForUnlock, EQuestState.Closed)
                .Subscribe(() => quests.Open(Stage))
                .AddTo(_lifetimeDisposable);
        else if (quests.StateOf(Stage) == EQuestState.None)
            quests.Open(Stage);
        quests.Watch(Stage).Subscribe(SetView).AddTo(_lifetimeDisposable);
        view.ClaimButton.Subscribe(() => questReward.Claim(Stage, EScreen.QuestReward)).AddTo(_lifetimeDisposable);
    }

    public void Dispose() => _lifetimeDisposable.Dispose();

    /// <summary>
    /// The signal carries no data, so reward, progress and state are read afresh each time.
    /// </summary>
    private void SetView()
    {
        var data = questConfig.Quests[Stage];
        view.SetReward($"{data.SoftReward}");
        view.SetProgress($"{quests.GetProgress(Stage).CurrentValue}", $"{data.TargetValue}");
        view.ChangeState(quests.StateOf(Stage));
    }
}
