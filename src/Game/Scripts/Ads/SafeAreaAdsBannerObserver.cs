namespace Game.Advertising;

/// <summary>Keeps a panel's bottom edge clear of the banner until the player pays to be rid of it.</summary>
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
        Observable
            .Merge(offer.IsPurchasableUser, offer.IsNoAdsBought)
            .Subscribe(isAdFree => Area.ApplySafeArea(withBanner: !isAdFree))
            .AddTo(this);
    }
}
