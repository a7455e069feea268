/*
 * Switches the button off on creation and, when given the banner's rectangle, moves it to the
 * centre at depth zero without switching it on.
 */
namespace Game.Advertising;

/// <summary>Holds the banner's close button, which stays hidden.</summary>
public sealed class BannerCloseButton : Component
{
    public required SceneObject Button { get; init; }

    public void SetPosition(Rect bannerRect)
    {
        var centre = new Vector3(bannerRect.Center, 0);
        Log.Info($"Set position after load to: {centre}");
        Button.Transform.Position = centre;
    }

    protected override void OnCreate() => Button.SetActive(false);
}
