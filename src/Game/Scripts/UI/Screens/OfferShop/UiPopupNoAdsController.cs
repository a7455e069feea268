/*
 * Supplies the shared popup base with the no-ads screen, its product and its ownership flag, and
 * decides when the popup may show.
 */
namespace Game.UI;

/// <summary>The popup that sells the no-ads pack, until it is owned.</summary>
public sealed class UiPopupNoAdsController(
    UiPopupNoAdsScreen screen,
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
    protected override EIapProduct ProductType => EIapProduct.NoAds;
    protected override ReactiveProperty<bool> ProfileProduct => GameProfile.Offer.NoAdsProduct;

    /// <summary>
    /// Needs both a level that asks for this very product and a flag still false; the flag is read
    /// on each call, so a purchase counts from the next check.
    /// </summary>
    protected override bool CanShowOffer(EIapProduct levelPopup) =>
        levelPopup == EIapProduct.NoAds && !ProfileProduct.Value;
}
