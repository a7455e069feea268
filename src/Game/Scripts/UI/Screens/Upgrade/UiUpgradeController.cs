/*
 * Ties the upgrade screen to the game's state from Initialize until Dispose. Quest and profile
 * streams drive the pictures of the main quest, and the active building opens the screen when it
 * becomes the workshop. A click on close runs the handler here, which may ask for an ad.
 */
namespace Game.UI;

/// <summary>Opens the upgrade screen in the workshop, and keeps its picture of the main quest up to date.</summary>
public sealed class UiUpgradeController(
    IUiUpgradeScreen screen,
    IUiNavigator navigator,
    Buildings buildings,
    IAdsManager adsManager,
    IRemoteConfig remoteConfig,
    GameProfile gameProfile,
    IGcQuests gcQuests
) : UiControllerBase(navigator), IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];

    protected override IUiScreen Screen => screen;

    public void Initialize()
    {
        IsClosed(EQuest.Quest_2).Subscribe(screen.SetFirstMainQuestPartUnlocked).AddTo(_lifetimeDisposables);
        IsClosed(EQuest.Quest_7).Subscribe(screen.SetSecondMainQuestPartUnlocked).AddTo(_lifetimeDisposables);
        gameProfile.IsMainQuestFirstOpened.Subscribe(screen.SetMainQuestActive).AddTo(_lifetimeDisposables);
        buildings
            .Active.Where(building => building == EBuilding.Upgrade)
            .Subscribe(_ => OpenHandler())
            .AddTo(_lifetimeDisposables);
        screen.OnCloseClicked.Subscribe(CloseHandler).AddTo(_lifetimeDisposables);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    protected override void CloseHandler()
    {
        // The ad is asked for only under the ByEvents setting; with another setting this handler
        // does nothing.
        if (remoteConfig.FirstInterType == EFirstInter.ByEvents)
            adsManager.TryShowInter(true);
    }

    /// <summary>
    /// Every state but Closed maps to false, so a quest that is merely under way leaves its part
    /// hidden.
    /// </summary>
    private Observable<bool> IsClosed(EQuest quest) =>
        gcQuests.GetState(quest).Select(state => state == EQuestState.Closed);
}
