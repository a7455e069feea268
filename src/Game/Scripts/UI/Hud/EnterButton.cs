/*
 * Listens to the Button on its own object, which must have one; each click plays the UI vibration
 * and then opens the configured screen through the navigator.
 */
namespace Game.UI;

/// <summary>Makes the button on its object open a screen.</summary>
public sealed class EnterButton : Component
{
    [Inject]
    private readonly IUiNavigator _uiNavigator = null!;

    [Inject]
    private readonly IVibrationService _vibrationService = null!;

    public required EScreen Screen { get; init; }

    protected override void OnCreate() => Object.Get<Button>().OnClick.Subscribe(Open).AddTo(this);

    private void Open()
    {
        _vibrationService.PlayVibro(EVibrationType.UiClick);
        _uiNavigator.Open(Screen);
    }
}
