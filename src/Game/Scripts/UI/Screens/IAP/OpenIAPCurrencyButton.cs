/*
 * On a click, plays the vibration, opens the shop and scrolls it to the target section.
 */
namespace Game.UI;

/// <summary>Opens the shop at the section that sells one currency.</summary>
public sealed class OpenIAPCurrencyButton : Component
{
    [Inject]
    private readonly IUiNavigator _uiNavigator = null!;

    [Inject]
    private readonly IVibrationService _vibrationService = null!;

    public required Button Button { get; init; }
    public required SceneObject Target { get; init; }

    protected override void OnCreate() => Button.OnClick.Subscribe(Open).AddTo(this);

    private void Open()
    {
        _vibrationService.PlayVibro(EVibrationType.UiClick);
        // Opening comes before the jump because the shop screen, when enabled, kills a running
        // jump and scrolls back to the top.
        _uiNavigator.Open(EScreen.IAPShop);
        (_uiNavigator.GetScreen(EScreen.IAPShop) as IIAPShopScreen)?.JumpToPart(Target);
    }
}
