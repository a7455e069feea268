namespace Game.UI;

/// <summary>
/// Makes its canvas grow with the window, so that the whole reference width is always in view, and text reads as
/// large in a wide window as in a tall one.
/// </summary>
public sealed class UiBootstrap : Component
{
    protected override void OnCreate() => Object.Get<Canvas>().Fit = ScreenFit.Legible;
}
