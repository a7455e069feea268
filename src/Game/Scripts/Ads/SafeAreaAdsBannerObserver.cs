namespace Game.Advertising;

/// <summary>Keeps a panel's bottom edge clear of the banner for as long as the player can be shown one.</summary>
public sealed class SafeAreaAdsBannerObserver : Component
{
    [Inject]
    private readonly GameProfile _gameProfile = null!;

    public required SafeArea Area { get; init; }

    protected override void OnFirstFrame()
    {
        var offer = _gameProfile.Offer;
        if (!offer.IsMonetizationEnabledABTest.Value)
            return;
        // The gateway shows no banner to a paying player nor to a No-Ads owner, so either flag gives the room back,
        // whichever of them changes last.
        Observable
            .CombineLatest(offer.IsPurchasableUser, offer.IsNoAdsBought, (isPaying, isNoAds) => isPaying || isNoAds)
            .DistinctUntilChanged()
            .Subscribe(isAdFree => Area.ApplySafeArea(withBanner: !isAdFree))
            .AddTo(this);
    }
}
