namespace Game.Tutorial;

/// <summary>Where each stage of the early game takes place, in (x, z).</summary>
public sealed record TutorialPathStages(IReadOnlyDictionary<ETutorialPathStage, Vector2> Stages)
{
    public Vector2? GetStage(ETutorialPathStage stage) => Stages.TryGetValue(stage, out var place) ? place : null;
}

/// <summary>
/// Points the way through the early game: to the first humans, then to each of the first givers and its quarry in
/// turn. Once these are done, the reward arrow and the battle pass's take over.
/// </summary>
public sealed class TutorialPath : WorldArrow
{
    /// <summary>The early quests in order, with the stage of their giver and of their quarry.</summary>
    /// <remarks>
    /// The village's errand has no quarry stage: its humans live in two haunts at once, so the arrow leaves the hunt
    /// to the player and comes back for the giver.
    /// </remarks>
    private static readonly (EQuest Quest, ETutorialPathStage Giver, ETutorialPathStage? Quarry)[] Legs =
    [
        (EQuest.Quest_1, ETutorialPathStage.Quest1_1, ETutorialPathStage.Quest1_1_Target),
        (EQuest.Quest_1_2, ETutorialPathStage.Quest1_2, null),
        (EQuest.Quest_2, ETutorialPathStage.Quest2_1, ETutorialPathStage.Quest2_1_Target),
        (EQuest.Quest_3, ETutorialPathStage.Quest2_2, ETutorialPathStage.Quest2_2_Target),
        (EQuest.Quest_6, ETutorialPathStage.Quest2_3, ETutorialPathStage.Quest2_3_Target),
    ];

    [Inject]
    private readonly CloseQuestPositionConfig _closeConfig = null!;

    [Inject]
    private readonly QuestlinePosition _questline = null!;

    private static readonly Color Paint = new(1, 235 / 255f, 4 / 255f);

    /// <summary>It comes closer than the other arrows, to lead right up to the humans and givers it points at.</summary>
    public TutorialPath() => MinDistance = 5;

    public required TutorialPathStages Stages { get; init; }

    /// <summary>A stroke on the ground that goes with the arrow while there is somewhere to go.</summary>
    public LineRenderer? PathRenderer { get; init; }

    public override Vector3? Target => GetStageTarget()?.x0y();

    protected override Color? Tint => Paint;

    /// <summary>An upgrade is bought wherever the robot stands, so the way is not shown meanwhile.</summary>
    protected override bool IsShown(float distance) =>
        _questline.Current is not UpgradeActionData && base.IsShown(distance);

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        PathRenderer?.Object.SetActive(Target is not null);
    }

    private Vector2? GetStageTarget()
    {
        if (Profile.Tutorial.IsTutorial.Value)
            return Stages.GetStage(ETutorialPathStage.TutorialHumans);
        if (HasUnloadBuilding && !Profile.Analytics.IsFirstMeatUnloaded)
            return Stages.GetStage(ETutorialPathStage.UnloadBuilding);
        foreach (var (quest, giver, quarry) in Legs)
        {
            var state = Quests.StateOf(quest);
            if (state == EQuestState.Closed)
                continue;
            if (state == EQuestState.Opened)
                return quarry is { } hunt ? Stages.GetStage(hunt) : null;
            // The first two givers stand elsewhere in a game with an unload building.
            return HasUnloadBuilding && quest is EQuest.Quest_1 or EQuest.Quest_1_2
                ? _closeConfig.GetPositionForABTestingObjects(quest).xz()
                : Stages.GetStage(giver);
        }
        return null;
    }
}
