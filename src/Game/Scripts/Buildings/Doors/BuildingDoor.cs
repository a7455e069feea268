/*
 * Bars the way until the hero's level reaches NeededLevel, and words its label by what is still
 * missing. A gate whose level is reached by the first frame opens without animation; later ones
 * are opened by BuildingDoorUnlocker.
 */
namespace Game.Island;

/// <summary>The gate to a region that a hero level opens.</summary>
public sealed class BuildingDoor : BuildingGate
{
    [Inject]
    private readonly IGcQuests _quests = null!;

    public required int NeededLevel { get; init; }

    protected override bool IsBarred => !IsLevelReached();
    protected override float OpenY => -6;

    public bool IsLevelReached() => _gameProfile.HeroLevel.Value >= NeededLevel;

    public override void PlayAppearTween(bool isAppear)
    {
        // Chosen anew at each call, so the text follows Quest_1 between two visits.
        Label.Text =
            _quests.GetState(EQuest.Quest_1).CurrentValue == EQuestState.Closed
                ? $"Level {NeededLevel} required!"
                : "Complete quest DEACTIVATION";
        base.PlayAppearTween(isAppear);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (IsLevelReached())
            OpenDoor(noAnim: true);
        _buildings.AddDoor(NeededLevel, Door);
    }
}
