namespace Game.UI;

/// <summary>
/// A popup of the older catalogue that opens a little after an island loads, on the islands that the offers
/// configuration names, for as long as its product is not owned.
/// </summary>
public abstract class UIPopupOfferBaseController(
    GameProfile gameProfile,
    FeatureFlags versionConfig,
    OffersConfig offersConfig,
    IScenesManager scenesManager,
    IIapFacade iapFacade,
    IIapPurchases iapPurchases,
    IJoystickController joystickController,
    IUiNavigator navigator
) : UiControllerBase(navigator), IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];
    private readonly CompositeDisposable _levelDisposables = [];

    protected GameProfile GameProfile => gameProfile;
    protected OffersConfig OffersConfig => offersConfig;
    protected abstract IUiPopupBaseScreen PopupScreen { get; }
    protected abstract EIapProduct ProductType { get; }

    /// <summary>The player's ownership of the product.</summary>
    protected abstract ReactiveProperty<bool> ProfileProduct { get; }
    protected override IUiScreen Screen => PopupScreen;
    protected override bool IsAnnouncement => true;

    public void Initialize()
    {
        if (!versionConfig.WithIAP)
            return;
        PopupScreen.OnCloseClicked.Subscribe(CloseHandler).AddTo(_lifetimeDisposables);
        scenesManager.OnIslandLoaded.Subscribe(CheckLevel).AddTo(_lifetimeDisposables);
        ProfileProduct
            .Where(owned => owned && IsActive())
            .Subscribe(_ =>
            {
                PopupScreen.SetOfferHandlingState(false);
                // The controller's close only settles the navigator; a popup whose product is owned must go too.
                Navigator.Close(PopupScreen.Screen);
                CloseHandler();
            })
            .AddTo(_lifetimeDisposables);
        iapPurchases
            .OnPurchaseResult.Where(result => result.Product == ProductType && !result.Success)
            .Subscribe(_ => PopupScreen.SetOfferHandlingState(false))
            .AddTo(_lifetimeDisposables);
    }

    public void Dispose()
    {
        _levelDisposables.Dispose();
        _lifetimeDisposables.Dispose();
    }

    /// <summary>Whether the popup that this island names is this one, and may still be shown.</summary>
    protected abstract bool CanShowOffer(EIapProduct levelPopup);

    protected override void CloseHandler()
    {
        base.CloseHandler();
        joystickController.SetActive(true);
    }

    private void CheckLevel()
    {
        _levelDisposables.Clear();
        if (!offersConfig.IsLevelHasPopup(gameProfile.LevelNumber.Value, out var product) || !CanShowOffer(product))
            return;
        PopupScreen
            .OnBuy.Subscribe(() =>
            {
                PopupScreen.SetOfferHandlingState(true);
                iapPurchases.Purchase(ProductType);
            })
            .AddTo(_levelDisposables);
        Timers.After(offersConfig.PopupOpenDelay).Subscribe(Open).AddTo(_levelDisposables);
    }

    private void Open()
    {
        PopupScreen.SetPriceString(iapFacade.GetLocalizedPriceString(ProductType));
        OpenHandler();
        joystickController.SetActive(false);
    }
}
