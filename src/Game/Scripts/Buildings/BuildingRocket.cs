/*
 * Lights the cable to the control panel and hides the one to the antenna, then swaps their roles
 * once Quest_ControlPanel closes.
 */
namespace Game.Island;

/// <summary>The rocket, whose glowing cable leads to what must be mended next.</summary>
public sealed class BuildingRocket : BuildingBase
{
    [Inject]
    private readonly IGcQuests _quests = null!;

    public required RocketRope ToControlPanelRope { get; init; }
    public required RocketRope ToAntennaRope { get; init; }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ToControlPanelRope.ActivateRope();
        ToAntennaRope.Disable();
        // For a quest that is closed already, the handler runs during this very call, so the
        // starting look has to be set before it.
        _quests
            .GetState(EQuest.Quest_ControlPanel)
            .Where(state => state == EQuestState.Closed)
            .Subscribe(_ =>
            {
                ToControlPanelRope.DeactivateRope();
                ToAntennaRope.Enable();
                ToAntennaRope.ActivateRope();
            })
            .AddTo(this);
    }
}
