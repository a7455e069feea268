/*
 * Gathers the no-ads button, the offer and the row of currency packs behind one interface, passing
 * most calls straight to the view concerned. The no-ads purchase has its own path: a click veils
 * and disables the button, then raises OnBuyNoAds, and SetNoAdsHandlingComplete must follow to end
 * the wait. For the offer, the click goes out as it is, and the veil is set from outside with
 * SetOfferHandlingState.
 */
namespace Game.UI;

/// <summary>The older offer shop: meat packs, the starter pack and no-ads, with the player's meat.</summary>
public interface IUiOfferScreen : IUiScreen
{
    Observable<Unit> OnBuyNoAds { get; }

    /// <summary>Nothing on the screen sells a boost, so this never fires.</summary>
    Observable<(EBoost Boost, EIapProduct Product)> OnBuyBoostOffer { get; }
    Observable<EIapProduct> OnBuyOffer { get; }
    EIapProduct OfferProduct { get; }

    void SetNoAdsBought();
    void SetNoAdsPrice(string price);

    /// <summary>Ends the no-ads button's wait; it stays off when the purchase went through.</summary>
    void SetNoAdsHandlingComplete(bool result);
    void SetSoftCcyValue(long amount);
    void SetOfferPrice(string price);
    void SetOfferActive(bool state);
    void SetOfferHandlingState(bool state);
    void ClearCurrencyOffers();
    IUiCcyOfferView? AddCurrencyOffer(CcyOfferData data, int index);
}

/// <inheritdoc cref="IUiOfferScreen"/>
public sealed class UiOfferScreen : UiScreen, IUiOfferScreen
{
    /// <summary>
    /// Stands between the button and the listeners, so that they hear of a click only after the
    /// button has been put into its waiting state.
    /// </summary>
    private readonly Command _onBuyNoAds = new();
    private readonly Command<(EBoost, EIapProduct)> _onBuyBoostOffer = new();

    public required UiNoAdsView NoAdsView { get; init; }
    public required UiCcyOffersCollector SoftCcyOffersCollector { get; init; }
    public required UiOfferView Offer { get; init; }
    public required Label SoftCurrencyText { get; init; }

    public Observable<Unit> OnBuyNoAds => _onBuyNoAds;
    public Observable<(EBoost Boost, EIapProduct Product)> OnBuyBoostOffer => _onBuyBoostOffer;
    public Observable<EIapProduct> OnBuyOffer => Offer.OnBuy;
    public EIapProduct OfferProduct => Offer.Product;

    /// <summary>
    /// Also hides the price and disables the button.
    /// </summary>
    public void SetNoAdsBought() => NoAdsView.SetPurchasedState(true);

    public void SetNoAdsPrice(string price) => NoAdsView.SetPrice(price);

    public void SetNoAdsHandlingComplete(bool result)
    {
        NoAdsView.SetHandlingFadeState(false);
        // A failed purchase gives the button back for another try. Success leaves it disabled but
        // does not show the owned mark, which is up to SetNoAdsBought.
        NoAdsView.SetInteractable(!result);
    }

    public void SetSoftCcyValue(long amount) => SoftCurrencyText.Text = $"{amount}";

    public void SetOfferPrice(string price) => Offer.SetPrice(price);

    public void SetOfferActive(bool state) => Offer.SetActive(state);

    public void SetOfferHandlingState(bool state) => Offer.SetHandlingFadeState(state);

    /// <summary>
    /// Destroys the packs shown and empties their slots. Call it before filling the row again,
    /// since adding to a used slot replaces the reference but leaves the old pack on screen.
    /// </summary>
    public void ClearCurrencyOffers() => SoftCcyOffersCollector.Clear();

    /// <summary>
    /// The index is the pack's slot, counted from 0. With the default limit of 6, index 5 is the
    /// last that gives a pack and 6 gives null, so callers must check the result.
    /// </summary>
    public IUiCcyOfferView? AddCurrencyOffer(CcyOfferData data, int index) =>
        SoftCcyOffersCollector.AddItem(data, index);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        NoAdsView
            .OnBuy.Subscribe(() =>
            {
                // The veil and the disabling come before the event. If a listener finished the
                // purchase at once, setting them afterwards would leave the button stuck in its
                // wait.
                NoAdsView.SetHandlingFadeState(true);
                NoAdsView.SetInteractable(false);
                _onBuyNoAds.Execute();
            })
            .AddTo(this);
    }
}
