/*
 * Keeps a queue of quests whose reward is ready. A quest joins the end on becoming Completed and
 * leaves on becoming Closed. Target and Tint look only at the front, the one that joined first.
 */
namespace Game.Tutorial;

/// <summary>Points at the giver whose reward has been waiting longest.</summary>
public sealed class ArrowToQuest : WorldArrow
{
    [Inject]
    private readonly QuestConfig _questConfig = null!;

    [Inject]
    private readonly CloseQuestPositionConfig _closeQuestPositionConfig = null!;

    private readonly List<EQuest> _completedQuest = [];

    /// <summary>The colour of a reward that waits to be claimed.</summary>
    public Color CompleteColor { get; init; } = Color.White;

    /// <summary>
    /// Null when the queue is empty or its first quest has no entry in Positions; the next quest is
    /// not tried. That entry is needed even with an unload building, where the position itself
    /// comes from elsewhere.
    /// </summary>
    public override Vector3? Target =>
        _completedQuest is not [var quest, ..] || !_closeQuestPositionConfig.Positions.TryGetValue(quest, out var giver)
            ? null
        : HasUnloadBuilding ? _closeQuestPositionConfig.GetPositionForABTestingObjects(quest)
        : giver;

    protected override Color? Tint =>
        _completedQuest is [var quest, ..] && Quests.StateOf(quest) == EQuestState.Completed
            ? CompleteColor
            : Color.White;

    protected override void OnFirstFrame()
    {
        foreach (var quest in _questConfig.Quests.Keys)
        {
            Quests.WhenIs(quest, EQuestState.Completed).Subscribe(() => _completedQuest.Add(quest)).AddTo(this);
            Quests.WhenIs(quest, EQuestState.Closed).Subscribe(() => _completedQuest.Remove(quest)).AddTo(this);
        }
    }
}
