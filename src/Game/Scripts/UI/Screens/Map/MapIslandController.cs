/*
 * Links one island's card to the player's level number. A change of level redraws the card, and a
 * click travels to the island. Each opening of the map scrolls to the card if the player is there
 * at that moment.
 */
namespace Game.UI;

/// <summary>Marks its island's card while the player is there, and sails to it on a click.</summary>
public sealed class MapIslandController(
    IGcLevel gcLevel,
    GameProfile gameProfile,
    IUiMapScreen uiMapScreen,
    IMapIslandView mapIslandView,
    int islandNumber
) : IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];

    private bool IsHere => gameProfile.LevelNumber.Value == islandNumber;

    public void Initialize()
    {
        mapIslandView.OnTravel.Subscribe(() => gcLevel.GoToIsland(islandNumber)).AddTo(_lifetimeDisposables);
        gameProfile.LevelNumber.Subscribe(_ => Refresh()).AddTo(_lifetimeDisposables);
        // The prepended value runs the check once on subscribing, so the map is already scrolled
        // to the player's island without waiting for an opening. IsHere is read afresh on each
        // event.
        uiMapScreen
            .OnOpend.Prepend(Unit.Default)
            .Where(_ => IsHere)
            .Subscribe(() => uiMapScreen.ScrollToIsland(mapIslandView.Ancor))
            .AddTo(_lifetimeDisposables);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    private void Refresh()
    {
        mapIslandView.SetIslandNumber(islandNumber);
        mapIslandView.SetActive_UnlockedImage(false);
        mapIslandView.SetActive_LockedImage(false);
        mapIslandView.SetActive_YouAreHere(IsHere);
    }
}
