namespace Game.Tutorial;

/// <summary>Where each stage of the early game takes place, in (x, z).</summary>
public sealed record TutorialPathStages(IReadOnlyDictionary<ETutorialPathStage, Vector2> Stages)
{
    public Vector2? GetStage(ETutorialPathStage stage) => Stages.TryGetValue(stage, out var place) ? place : null;
}

/// <summary>Points the way through the early game: to the first humans, then to each giver and its quarry in turn.</summary>
public sealed class TutorialPath : WorldArrow
{
    private static readonly (EQuest Quest, ETutorialPathStage Giver, ETutorialPathStage Quarry)[] Legs =
    [
        (EQuest.Quest_1, ETutorialPathStage.Quest1_1, ETutorialPathStage.Quest1_1_Target),
        (EQuest.Quest_1_2, ETutorialPathStage.Quest1_2, ETutorialPathStage.None),
        (EQuest.Quest_2, ETutorialPathStage.Quest2_1, ETutorialPathStage.Quest2_1_Target),
        (EQuest.Quest_3, ETutorialPathStage.Quest2_2, ETutorialPathStage.Quest2_2_Target),
        (EQuest.Quest_6, ETutorialPathStage.Quest2_3, ETutorialPathStage.Quest2_3_Target),
    ];

    [Inject]
    private readonly CloseQuestPositionConfig _closeConfig = null!;

    [Inject]
    private readonly QuestlinePosition _questline = null!;

    public required TutorialPathStages Stages { get; init; }

    /// <summary>An upgrade is bought wherever the robot stands.</summary>
    public override Vector3? Target => _questline.Current is UpgradeActionData ? null : GetStageTarget()?.x0y();

    private Vector2? GetStageTarget()
    {
        if (Profile.Tutorial.IsTutorial.Value)
            return Stages.GetStage(ETutorialPathStage.TutorialHumans);
        if (HasUnloadBuilding && !Profile.Analytics.IsFirstMeatUnloaded)
            return Stages.GetStage(ETutorialPathStage.UnloadBuilding);
        foreach (var (quest, giver, quarry) in Legs)
        {
            if (Quests.IsClosed(quest))
                continue;
            if (Quests.StateOf(quest) == EQuestState.Opened)
                return Stages.GetStage(quarry);
            return HasUnloadBuilding && quest is EQuest.Quest_1 or EQuest.Quest_1_2
                ? _closeConfig.GetPositionForABTestingObjects(quest).xz()
                : Stages.GetStage(giver);
        }
        return null;
    }
}
