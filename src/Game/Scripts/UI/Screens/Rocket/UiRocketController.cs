/*
 * Feeds the rocket's counter from two sides: a signal for the control panel quest recomputes the
 * parts, while LateTick projects the building's world position onto the screen.
 */
namespace Game.UI;

/// <summary>Counts the repaired control panel as the rocket's first part, and keeps the counter over the rocket.</summary>
public sealed class UiRocketController(
    IUiRocketScreen screen,
    Buildings buildings,
    IGcQuests quests,
    IUiNavigator uiNavigator
) : UiControllerBase(uiNavigator), IInitializable, ILateTickable, IDisposable
{
    private const int PartCount = 4;

    private IDisposable? _watcher;

    protected override IUiScreen Screen => screen;

    public void Initialize() => _watcher = quests.Watch(EQuest.Quest_ControlPanel).Subscribe(ShowParts);

    public void LateTick()
    {
        // Without an active screen or a main camera, the counter stays where it was.
        if (IsActive() && Camera.Main is { } camera)
            screen.SetPos(camera.WorldToScreenPoint(buildings.ActivePos));
    }

    public void Dispose() => _watcher?.Dispose();

    private void ShowParts()
    {
        var parts = quests.IsClosed(EQuest.Quest_ControlPanel) ? 1 : 0;
        // The cast prevents integer division: 1 of 4 gives 0.25 instead of 0.
        screen.SetProgress((float)parts / PartCount);
        screen.SetCount(parts, PartCount);
    }
}
