namespace Game.Offers;

/// <summary>
/// Sells the end of ads to a non-paying player who has just sat through an interstitial, and comes back every third
/// one after that. A player who pays for anything no longer sees ads, so the offer ends.
/// </summary>
public sealed class NoAdsPromoOfferController(
    EScreen screenType,
    (ShopProductNames Paying, ShopProductNames NonPaying) productType,
    IIAPService iapService,
    IADSService adsService,
    IGameProfileManager gameProfileManager,
    IUiNavigator uiNavigator,
    IReadOnlyList<IUiScreen> screens
) : PurchasePromoOfferController(screenType, productType, iapService, gameProfileManager, uiNavigator, screens)
{
    private int _shownInterstitialCount;

    public override BasePromoOfferProfile CurrentProfile => Profile.PromoOfferProfile.NoAdsPromoOffer;

    public override void Visit(IPromoOfferVisitor visitor) => visitor.Visit(this);

    protected override void InitializeTrigger()
    {
        if (CurrentProfile.IsExpired.Value || !Profile.Offer.IsMonetizationEnabledABTest.Value)
            return;
        adsService
            .OnInterstitialShown.Where(_ => !Profile.Offer.IsPurchasableUser.Value && !CurrentProfile.IsExpired.Value)
            .Subscribe(_ => OnInterstitialShown())
            .AddTo(LifetimeDisposable);
        Profile
            .Offer.IsPurchasableUser.Where(isPaying => isPaying)
            .Subscribe(_ => CurrentProfile.IsExpired.Value = true)
            .AddTo(LifetimeDisposable);
    }

    private void OnInterstitialShown()
    {
        if (!CurrentProfile.IsActive.Value)
            ShowOffer();
        else if (_shownInterstitialCount > 1)
        {
            _shownInterstitialCount = 0;
            UiNavigator.Announce(ScreenType);
        }
        else
            _shownInterstitialCount++;
    }
}
