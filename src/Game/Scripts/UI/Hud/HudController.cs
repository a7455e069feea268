/*
 * Shows or hides the HUD from the current screen and camera, rechecking whenever either changes.
 * It also plays the find-key effect when the game reports a missing chest key, and lends out the
 * view's two parents.
 */
namespace Game.UI;

/// <summary>The two parents that the HUD's widgets move between.</summary>
public interface IHudController
{
    Transform HudTop { get; }
    Transform HudDefault { get; }
}

/// <summary>Hides the HUD behind certain screens and during certain shots.</summary>
public sealed class HudController(
    IHudView view,
    IUiEnterBuildingButtonScreen enterBuildingButtonScreen,
    GameEvents gameEvents,
    IUiNavigator uiNavigator,
    UiConfig uiConfig,
    ICameraProxy cameraProxy
) : IHudController, IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];

    public Transform HudTop => view.HudTop;
    public Transform HudDefault => view.HudDefault;

    public void Initialize()
    {
        gameEvents.OnHeroNeedChestKey.Subscribe(view.PlayFindKey).AddTo(_lifetimeDisposables);
        // One match is enough: a listed screen hides the HUD under any camera, and a listed camera
        // under any screen.
        uiNavigator
            .Screen.CombineLatest(cameraProxy.Camera, (screen, camera) =>
                uiConfig.ScreensToHideHud.Contains(screen) || uiConfig.CamerasToHideHud.Contains(camera)
            )
            .Subscribe(SetHidden)
            .AddTo(_lifetimeDisposables);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    private void SetHidden(bool hide)
    {
        // Hiding is passed on in every case, but showing only when that screen is open, so the
        // HUD's return does not bring up a closed one.
        if (hide || enterBuildingButtonScreen.IsOpen)
            enterBuildingButtonScreen.ShowHide(!hide);
        view.SetActive(!hide);
    }
}
