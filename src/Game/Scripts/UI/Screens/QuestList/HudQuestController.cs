/*
 * Rebuilds the whole quest list through the view whenever a configured quest signals a change or
 * its progress moves. Initialize merges both sources into one subscription, BuildList gives each
 * listed quest a row, and the row's callback runs Find, which closes the quest screen before
 * pointing at a target or a giver.
 */
namespace Game.UI;

/// <summary>Keeps the list of quests under way, whose rows lead to a quest's target or back to its giver.</summary>
public sealed class HudQuestController(
    IGcQuests gcQuests,
    IHudQuestView view,
    QuestConfig questConfig,
    IUiNavigator navigator,
    TargetFinder targetFinder
) : IInitializable, IDisposable
{
    private IDisposable? _watcher;

    public void Initialize()
    {
        var quests = questConfig.Quests.Keys;
        // A progress property emits its current value on subscribing; Skip(1) drops that, so the
        // start does not cause one rebuild per quest.
        var progress = quests.Select(quest => gcQuests.GetProgress(quest).Skip(1)).Merge();
        _watcher = gcQuests.Watch(quests).Merge(progress.AsUnitObservable()).Subscribe(BuildList);
    }

    public void Dispose() => _watcher?.Dispose();

    private void BuildList()
    {
        // Rows are numbered by place in this filtered list, not by quest, so the view needs at
        // least as many rows as there are quests listed.
        var listed = questConfig.Quests.Keys.Where(gcQuests.IsUnderWay).Except([EQuest.Quest_Main]).ToList();
        view.SetActive(listed.Count > 0);
        view.ChangeQuestDisplayMode(isSoloQuest: false);
        // Rows are reused, so all are hidden first: when the list shrinks from three quests to
        // two, row 2 would otherwise keep showing its old text.
        view.HideElements();
        foreach (var (row, quest) in listed.Index())
            Fill(row, quest);
    }

    private void Fill(int row, EQuest quest)
    {
        var data = questConfig.Quests[quest];
        var text = gcQuests.StateOf(quest) == EQuestState.Completed ? data.HudCompleteText : data.HudText;
        var progress = $"{gcQuests.GetProgress(quest).CurrentValue}/{data.TargetValue}";
        view.SetElementActive(row, true);
        view.FillListElementBy(row, data.Title, QuestData.WithLineBreaks(text), progress, data.HudImage, () =>
            Find(quest)
        );
    }

    private void Find(EQuest quest)
    {
        navigator.Close(EScreen.QuestsScreen);
        // Every giver lives on the first island, which no camera can show from another.
        if (QuestNpcBase.Of(ControlPanel.Stages.Contains(quest) ? EQuest.Quest_ControlPanel : quest) is not { } giver)
            targetFinder.ShowElsewhere();
        else if (gcQuests.StateOf(quest) == EQuestState.Opened && quest != EQuest.Quest_ControlPanel)
            giver.ShowQuestTarget();
        else
            targetFinder.Show(giver);
    }
}
