/*
 * Supplies the shared popup base with the starter pack's screen, product and ownership flag, and
 * decides when the popup may show.
 */
namespace Game.UI;

/// <summary>The popup that sells the starter pack, until it is owned.</summary>
public sealed class UiPopupOfferController(
    UiPopupOfferScreen screen,
    GameProfile gameProfile,
    FeatureFlags versionConfig,
    OffersConfig offersConfig,
    IScenesManager scenesManager,
    IIapFacade iapFacade,
    IIapPurchases iapPurchases,
    IJoystickController joystickController,
    IUiNavigator navigator
)
    : UIPopupOfferBaseController(
        gameProfile,
        versionConfig,
        offersConfig,
        scenesManager,
        iapFacade,
        iapPurchases,
        joystickController,
        navigator
    )
{
    protected override IUiPopupBaseScreen PopupScreen => screen;
    protected override EIapProduct ProductType => EIapProduct.PopupStarterOffer;
    /// <summary>
    /// The offer shop's starter pack reads this same flag, so once it is set neither place offers
    /// the pack.
    /// </summary>
    protected override ReactiveProperty<bool> ProfileProduct => GameProfile.Offer.StarterOfferProduct;

    /// <summary>
    /// Besides the level's request and the flag, the pack must be listed in the configuration;
    /// removing it there switches the popup off.
    /// </summary>
    protected override bool CanShowOffer(EIapProduct levelPopup) =>
        levelPopup == EIapProduct.PopupStarterOffer
        && OffersConfig.StarterPackOfferProducts.Contains(levelPopup)
        && !ProfileProduct.Value;
}
