namespace Game.UI;

/// <summary>
/// One plan's button in the button's own container. Choosing and buying a plan are the plans screen's work, so it
/// has nothing to start.
/// </summary>
public sealed class SubscribeButtonController : IInitializable
{
    public void Initialize() { }
}
