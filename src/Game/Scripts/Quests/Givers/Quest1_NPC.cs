/*
 * Scores each catch on the quest at once, with nothing loaded to bring back.
 */
namespace Game.Quests;

/// <summary>Counts one point for every human caught.</summary>
public sealed class Quest1_NPC : HuntingQuestNpc
{
    protected override void Mark(IHumanFacade human)
    {
        // Completion takes the marks off; in other states they are left alone.
        if (IsQuestOpened || IsQuestCompleted)
            human.SetExclamation(IsQuestOpened);
    }

    protected override void HumanEatenHandler(IHumanFacade human)
    {
        Quests.IncreaseProgress(Quest);
        Quests.TryComplete(Quest);
    }
}
