/*
 * Turns two events of the control-panel screen into saved progress: closing it opens the quest,
 * and a click on repair records the start. The price is not checked or taken here.
 */
namespace Game.UI;

/// <summary>Starts the hunt when the panel is first left, and the repair when it is bought.</summary>
public sealed class ControlPanelScreenQuestController(
    IGcQuests gcQuests,
    IUIControlPanelScreen screen,
    IGameProfileManager gameProfileManager
) : IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposable = [];

    private ControlPanelProfile Repair => gameProfileManager.GameProfile.ControlPanelProfile;

    public void Initialize()
    {
        // A quest that has left None is not opened again by later closings.
        screen
            .OnClose.Where(_ => gcQuests.StateOf(EQuest.Quest_ControlPanel) == EQuestState.None)
            .Subscribe(() => gcQuests.Open(EQuest.Quest_ControlPanel))
            .AddTo(_lifetimeDisposable);
        screen
            .OnRepairClicked.Where(_ => !Repair.IsRepairStarted.Value)
            .Subscribe(StartRepair)
            .AddTo(_lifetimeDisposable);
    }

    public void Dispose() => _lifetimeDisposable.Dispose();

    public void StartRepair()
    {
        Repair.RepairStartTime = Clock.Now;
        // Subscribers to the flag run during this assignment, so the start time has to be in place
        // before it.
        Repair.IsRepairStarted.Value = true;
        gameProfileManager.Save();
    }
}
