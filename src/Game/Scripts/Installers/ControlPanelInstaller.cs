/*
 * Binds the control panel's screen and target element with their controllers, and offers two
 * shortcuts that push its quests forward.
 */
namespace Game.Installers;

/// <summary>The control-panel screen and its repair block.</summary>
public sealed class ControlPanelInstaller : ObjectInstaller
{
    [Inject]
    private readonly IGcQuests _gcQuests = null!;

    public override void Install(Binder binder)
    {
        binder.EveryFound<UIControlPanelScreen>();
        binder.Service<ControlPanelScreenQuestController>();
        binder.Found<UIControlPanelTargetElement>();
        binder.Service<UIControlPanelTargetElementController>();
    }

    /// <summary>
    /// Goes through the stages in array order and closes each, whereas CompleteFirstStage only
    /// completes one.
    /// </summary>
    public void CompleteStages() => Array.ForEach(ControlPanel.Stages, _gcQuests.Close);

    public void CompleteFirstStage() => _gcQuests.Complete(EQuest.ControlPanelStage_1);
}
