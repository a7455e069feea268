namespace Game.ChainActions;

/// <summary>Where the player stands in the quest line, and which of the steps ahead are as good as done.</summary>
public sealed class QuestlinePosition(QuestlineConfig questlineConfig, GameProfile gameProfile, IGcQuests quests)
{
    public ReactiveProperty<int> Index => gameProfile.QuestlineIndex;

    /// <summary>None once the chain is over.</summary>
    public AbstractActionData? Current => At(Index.Value);
    public AbstractActionData? Previous => At(Index.Value - 1);
    public AbstractActionData? Next => At(Index.Value + 1);

    public AbstractActionData? At(int index) => questlineConfig.Actions.GetValueOrDefault(index);

    public void MoveOn() => Index.Value++;

    public void SkipQuestline()
    {
        while (IsActionAlreadyCompleted(Index.Value))
            MoveOn();
    }

    private bool IsActionAlreadyCompleted(int index) =>
        At(index) switch
        {
            EarnXPActionData earn => gameProfile.HeroLevel.Value >= earn.TargetLevel,
            UpgradeActionData upgrade => Levels(upgrade).Any(level => level.Value > 0),
            QuestActionData step => quests.StateOf(step.TargetQuest) > step.TargetQuestState,
            EatHumanActionData when index == 0 && gameProfile.Tutorial.IsTutorial.Value => false,
            EatHumanActionData => NextQuestStep(index) is { } step && quests.IsClosed(step.TargetQuest),
            _ => false,
        };

    /// <summary>The levels of the upgrades that would satisfy the action.</summary>
    public IEnumerable<ReactiveProperty<int>> Levels(UpgradeActionData action) =>
        gameProfile
            .Upgrades.Where(entry => action.TargetUpgrade == EUpgrade.None || entry.Key == action.TargetUpgrade)
            .Select(entry => entry.Value);

    private QuestActionData? NextQuestStep(int index) =>
        At(index + 1) is { } next ? next as QuestActionData ?? NextQuestStep(index + 1) : null;
}
