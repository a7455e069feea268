namespace Game.UI;

/// <summary>The five stages of the control panel, and its repair.</summary>
public interface IUIControlPanelScreen : IUiScreen
{
    Observable<Unit> OnRepairClicked { get; }
}

/// <inheritdoc cref="IUIControlPanelScreen"/>
public sealed class UIControlPanelScreen : UiScreen, IUIControlPanelScreen
{
    public required UIControlPanelTargetElement ControlPanelTarget { get; init; }

    public Observable<Unit> OnRepairClicked => ControlPanelTarget.Repair;
}
