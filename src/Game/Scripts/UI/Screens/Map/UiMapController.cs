/*
 * Follows the active building to notice the map being entered and left, and also listens to the
 * screen's close button. Both handlers are empty, so these events change nothing here.
 */
namespace Game.UI;

/// <summary>Hears the map being entered and left. The navigator opens and closes it, so there is nothing to add.</summary>
public sealed class UiMapController(IUiMapScreen screen, Buildings buildings, IUiNavigator navigator)
    : UiControllerBase(navigator),
        IInitializable,
        IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];

    protected override IUiScreen Screen => screen;

    public void Initialize()
    {
        buildings
            .Active.Where(building => building == EBuilding.Map)
            .Subscribe(_ => OpenHandler())
            .AddTo(_lifetimeDisposables);
        screen.OnCloseClicked.Subscribe(CloseHandler).AddTo(_lifetimeDisposables);
        // Pairwise gives the building before and after a change, so leaving is seen only when Map
        // was the earlier of the two.
        buildings
            .Active.Pairwise()
            .Where(move => move.Previous == EBuilding.Map)
            .Subscribe(_ => CloseHandler())
            .AddTo(_lifetimeDisposables);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    /// <summary>
    /// The empty override keeps the base class's opening steps from running; the one for closing
    /// does the same.
    /// </summary>
    protected override void OpenHandler() { }

    protected override void CloseHandler() { }
}
