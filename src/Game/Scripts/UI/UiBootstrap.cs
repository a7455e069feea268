namespace Game.UI;

/// <summary>Makes its canvas grow with the window, so that the whole reference screen is always in view.</summary>
public sealed class UiBootstrap : Component
{
    protected override void OnCreate() => Object.Get<Canvas>().Fit = ScreenFit.Expand;
}
