/*
 * Wires the shop screen, the HUD buttons and the purchase service together once, in Initialize,
 * and only when the build sells through the store. Opening the screen rebuilds the currency rows
 * and reads ownership and prices again. A buy click marks its product as busy and passes it to the
 * purchase service; the answer comes back through OnPurchaseResult to Handled, which releases the
 * same view. Subscriptions of the rows live in their own collection, because rows are replaced
 * while the controller lives on.
 */
namespace Game.UI;

/// <summary>Runs the older offer shop: opens it from the HUD, prices its products and keeps each busy while the store works.</summary>
public sealed class UiOfferShopController(
    IHudView hudView,
    IUiOfferScreen screen,
    GameProfile gameProfile,
    FeatureFlags versionConfig,
    OffersConfig offersConfig,
    IIapFacade iapFacade,
    IIapPurchases iapPurchases,
    IUiNavigator navigator
) : UiControllerBase(navigator), IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];
    private readonly CompositeDisposable _itemDisposables = [];
    /// <summary>
    /// Rows with a purchase in progress, by product. Buy adds an entry, Handled removes it, and a
    /// rebuild drops them all along with their views.
    /// </summary>
    private readonly Dictionary<EIapProduct, IUiCcyOfferView> _handlingCurrencyProducts = [];

    protected override IUiScreen Screen => screen;

    private OfferProfile Offer => gameProfile.Offer;

    public void Initialize()
    {
        hudView.SetOfferShopButtonActive(versionConfig.WithIAP);
        // Without purchases nothing below is subscribed, so neither the HUD's open event nor a
        // purchase result reaches this controller.
        if (!versionConfig.WithIAP)
            return;
        Wire();
        if (Offer.NoAdsProduct.Value)
            hudView.SetNoAdOfferButtonActive(false);
        // Prices are set once, at the first true value; waiting for it keeps the price strings
        // from being requested before the store is ready.
        iapFacade
            .IsInitialized.Where(ready => ready)
            .Take(1)
            .Subscribe(_ =>
            {
                if (!Offer.NoAdsProduct.Value)
                    screen.SetNoAdsPrice(iapFacade.GetLocalizedPriceString(EIapProduct.NoAds));
                screen.SetOfferPrice(iapFacade.GetLocalizedPriceString(screen.OfferProduct));
            })
            .AddTo(_lifetimeDisposables);
        if (Offer.NoAdsProduct.Value)
            screen.SetNoAdsBought();
        gameProfile.SoftCurrency.Subscribe(screen.SetSoftCcyValue).AddTo(_lifetimeDisposables);
    }

    public void Dispose()
    {
        _itemDisposables.Dispose();
        _lifetimeDisposables.Dispose();
    }

    protected override void OpenHandler()
    {
        base.OpenHandler();
        RebuildCurrencyItems();
        RefreshOffer();
        if (Offer.NoAdsProduct.Value)
            screen.SetNoAdsBought();
        else
            screen.SetNoAdsPrice(iapFacade.GetLocalizedPriceString(EIapProduct.NoAds));
        screen.SetOfferPrice(iapFacade.GetLocalizedPriceString(screen.OfferProduct));
        hudView.SetNoAdOfferButtonActive(false);
    }

    private void Wire()
    {
        screen.OnCloseClicked.Subscribe(CloseHandler).AddTo(_lifetimeDisposables);
        hudView.OnOfferShopOpen.Subscribe(OpenHandler).AddTo(_lifetimeDisposables);
        screen.OnBuyNoAds.Subscribe(() => iapPurchases.Purchase(EIapProduct.NoAds)).AddTo(_lifetimeDisposables);
        // Only a product configured as a starter pack gets through, and the veil goes up before
        // the purchase starts, so that a quick result still finds it to lower.
        screen
            .OnBuyOffer.Where(offersConfig.StarterPackOfferProducts.Contains)
            .Subscribe(product =>
            {
                screen.SetOfferHandlingState(true);
                iapPurchases.Purchase(product);
            })
            .AddTo(_lifetimeDisposables);
        Offer
            .NoAdsProduct.Where(owned => owned)
            .Subscribe(_ =>
            {
                screen.SetNoAdsBought();
                hudView.SetNoAdOfferButtonActive(false);
            })
            .AddTo(_lifetimeDisposables);
        iapPurchases.OnPurchaseResult.Subscribe(Handled).AddTo(_lifetimeDisposables);
    }

    /// <summary>
    /// Runs for failed purchases as well as successful ones, so a cancelled buy frees its row too.
    /// A product with no entry in the dictionary, such as one bought from elsewhere, skips the row
    /// step.
    /// </summary>
    private void Handled((EIapProduct Product, bool Success) result)
    {
        if (_handlingCurrencyProducts.Remove(result.Product, out var item))
        {
            item.SetHandlingFadeState(false);
            item.SetInteractable(true);
        }
        if (result.Product == EIapProduct.ShopStarterOffer)
        {
            screen.SetOfferHandlingState(false);
            // Whether the pack stays on sale depends on the profile's flag and not on the result:
            // a failed purchase leaves the flag false and the button usable.
            RefreshOffer();
        }
        else if (result.Product == EIapProduct.NoAds)
        {
            screen.SetNoAdsHandlingComplete(result.Success);
        }
    }

    private void RefreshOffer() =>
        screen.SetOfferActive(
            offersConfig.StarterPackOfferProducts.Contains(screen.OfferProduct) && !Offer.StarterOfferProduct.Value
        );

    private void RebuildCurrencyItems()
    {
        // Clear, unlike Dispose, leaves the collection usable for the next rows. Dropping the busy
        // entries as well means that a late result cannot touch a view the screen has removed.
        _itemDisposables.Clear();
        _handlingCurrencyProducts.Clear();
        screen.ClearCurrencyOffers();
        var index = 0;
        foreach (var offer in offersConfig.Offers.Where(offer => offer.IsSoft))
        {
            var data = new CcyOfferData(
                iapFacade.GetPayoutQuantity(offer.Product),
                iapFacade.GetLocalizedPriceString(offer.Product),
                offer.Icon,
                offer.IsSoft
            );
            // The index advances even when the screen returns no view: if the second of three
            // offers gets none, the third is still added with index 2.
            if (screen.AddCurrencyOffer(data, index++) is { } item)
                item.OnBuy.Subscribe(() => Buy(offer.Product, item)).AddTo(_itemDisposables);
        }
    }

    /// <summary>
    /// The row is blocked and recorded before the purchase is requested, so Handled can find it
    /// even if the result comes back at once.
    /// </summary>
    private void Buy(EIapProduct product, IUiCcyOfferView item)
    {
        item.SetHandlingFadeState(true);
        item.SetInteractable(false);
        _handlingCurrencyProducts[product] = item;
        iapPurchases.Purchase(product);
    }
}
