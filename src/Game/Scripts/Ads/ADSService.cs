using ExternalServices;
using Vantrel.Master;

namespace Game.Advertising;

/// <summary>The game's one gateway to advertising.</summary>
public interface IADSService
{
    /// <summary>The wait for the next promotional offer has ended, with a rewarded ad ready.</summary>
    Observable<Unit> OnTimesOut { get; }

    /// <summary>An interstitial was watched and closed.</summary>
    Observable<Unit> OnInterstitialShown { get; }

    /// <summary>Reports whether the reward was earned; an ad that is closed early reports nothing.</summary>
    void ShowReward(string placement, Action<bool> resultAction);
    void ShowInterstitial(string placement, Action<bool> resultAction);
    bool IsAdsReady(AdType type);

    /// <summary>Starts the wait for the next promotional offer afresh.</summary>
    void ResetTime();
}

/// <summary>Forwards requests to the services package, and decides on the banner, the cooldown and the offer's wait.</summary>
public sealed class ADSService(
    IGameProfileManager gameProfileManager,
    IGcQuests gcQuests,
    IIAPService iap,
    GameEvents gameEvents,
    IMediationSdk mediation
) : IADSService, IInitializable, ITickable, IDisposable
{
    private const float OfferWaitSeconds = 20;
    private const float OfferRetrySeconds = 5;
    private const int FirstLevelWithAds = 2;

    private readonly CompositeDisposable _lifetimeDisposable = [];
    private readonly Command _onTimesOut = new();
    private readonly Command _onInterstitialShown = new();
    private readonly VideoAdReports _reports = new(gameProfileManager);
    private float _currentTime;
    private bool _isNeedWaitNextOffer;

    public Observable<Unit> OnTimesOut => _onTimesOut;
    public Observable<Unit> OnInterstitialShown => _onInterstitialShown;

    private GameProfile Profile => gameProfileManager.GameProfile;

    public void Initialize()
    {
        Follow(gcQuests.GetState(EQuest.Quest_1).Where(state => state == EQuestState.Closed), _ =>
            _isNeedWaitNextOffer = true
        );

        Follow(Profile.HeroLevel.Where(level => level >= FirstLevelWithAds), SetCooldown);
        Follow(Profile.HeroLevel, _ => UpdateBanner());
        Follow(Profile.Offer.IsPurchasableUser, _ => UpdateBanner());
        Follow(Profile.Offer.IsNoAdsBought, _ => UpdateBanner());
        FollowNoAdsReason(ENoAdsReason.NoAdsBought, Profile.Offer.IsNoAdsBought);
        FollowNoAdsReason(ENoAdsReason.NoAdsPack, Profile.Offer.NoAdsProduct);
        FollowNoAdsReason(ENoAdsReason.Paying, Profile.Offer.IsPurchasableUser);

        _reports.Follow(AdType.Rewarded, mediation.Rewarded).AddTo(_lifetimeDisposable);
        _reports.Follow(AdType.Interstitial, mediation.Interstitial).AddTo(_lifetimeDisposable);
        Follow(mediation.Interstitial.Hidden, _ => _onInterstitialShown.Execute());
        Follow(mediation.Banner.Loaded, ad =>
            gameEvents.OnBannerLoaded.Execute(mediation.Banner.GetLayout(ad.AdUnitIdentifier))
        );
    }

    public void Tick()
    {
        if (!_isNeedWaitNextOffer)
            return;
        _currentTime += Time.DeltaTime;
        if (_currentTime < OfferWaitSeconds)
            return;

        if (IsAdsReady(AdType.Rewarded))
        {
            _isNeedWaitNextOffer = false;
            _onTimesOut.Execute();
        }
        else
        {
            _currentTime -= OfferRetrySeconds;
        }
    }

    public void Dispose() => _lifetimeDisposable.Dispose();

    public void ShowReward(string placement, Action<bool> resultAction)
    {
        _reports.Requested(AdType.Rewarded, placement);
        Ads.ShowRewarded(resultAction, placement);
    }

    public void ShowInterstitial(string placement, Action<bool> resultAction)
    {
        _reports.Requested(AdType.Interstitial, placement);
        Ads.ShowInterstitial(resultAction, placement);
    }

    public bool IsAdsReady(AdType type) => Ads.IsAdReady(type);

    public void ResetTime() => (_currentTime, _isNeedWaitNextOffer) = (0, true);

    private void Follow<T>(Observable<T> source, Action<T> handler) =>
        source.Subscribe(handler).AddTo(_lifetimeDisposable);

    /// <summary>
    /// Whoever is spared the banner and the ad breaks is spared the package's interstitials and app-open ads too.
    /// Rewarded ads stay, since the player asks for each.
    /// </summary>
    private void FollowNoAdsReason(ENoAdsReason reason, Observable<bool> holds) => Follow(holds, isHeld =>
        {
            if (isHeld)
                Ads.AddNoAdsReasons(reason);
            // Only a reason that was set is taken back: taking back none would bring a banner out at level 1.
            else if (Ads.HasNoAdsReasons(reason))
                Ads.RemoveNoAdsReasons(reason);
        });

    private void SetCooldown(int heroLevel)
    {
        if (!Profile.Offer.IsADCooldownProgressiveABTest.Value)
            return;
        Ads.SetInterstitialCooldown(
            heroLevel switch
            {
                2 => 120,
                3 => 90,
                _ => 60,
            }
        );
    }

    private void UpdateBanner()
    {
        var isWanted =
            Profile.HeroLevel.Value >= FirstLevelWithAds
            && !iap.IsPurchasablePlayer
            && !Profile.Offer.IsNoAdsBought.Value;
        if (isWanted == Ads.IsBannerShown())
            return;
        if (isWanted)
            Ads.ShowBanner();
        else
            Ads.HideBanner();
    }
}
