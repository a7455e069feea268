namespace Game.Tutorial;

/// <summary>Where each stage of the early game takes place, in (x, z).</summary>
public sealed record TutorialPathStages(IReadOnlyDictionary<ETutorialPathStage, Vector2> Stages)
{
    public Vector2? GetStage(ETutorialPathStage stage) => Stages.TryGetValue(stage, out var place) ? place : null;
}

/// <summary>
/// Points the way through the game: to the first humans, then wherever the quest line's step sends the player, which
/// is the place that Find shows.
/// </summary>
public sealed class TutorialPath : WorldArrow
{
    [Inject]
    private readonly QuestlinePosition _questline = null!;

    [Inject]
    private readonly QuestlineDestination _destination = null!;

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
        return _destination.Place?.Transform.Position.xz();
    }
}
