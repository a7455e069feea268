namespace ExternalServices;

/// <summary>A mediation service that lives on this machine and serves test ads.</summary>
public sealed class LocalMediation : IMediationSdk
{
    private const float StartSeconds = 0.25f;

    private readonly Command _initialized = new();

    public LocalMediation(Func<AdFormat, ITestAdView> createAdView, Func<ITestBannerView> createBannerView)
    {
        Interstitial = new TestFullScreenAds(this, AdFormat.Interstitial, createAdView);
        Rewarded = new TestFullScreenAds(this, AdFormat.Rewarded, createAdView);
        AppOpen = new TestFullScreenAds(this, AdFormat.AppOpen, createAdView);
        Banner = new TestBanner(this, createBannerView);
    }

    public Observable<Unit> Initialized => _initialized;
    public bool IsInitialized { get; private set; }
    public string CountryCode => "ZZ";
    public float ScreenDensity => 2;
    public IFullScreenAds Interstitial { get; }
    public IFullScreenAds Rewarded { get; }
    public IFullScreenAds AppOpen { get; }
    public IBannerAds Banner { get; }

    public Observable<AdInfo> RevenuePaid =>
        Observable.Merge(Interstitial.RevenuePaid, Rewarded.RevenuePaid, Banner.RevenuePaid, AppOpen.RevenuePaid);

    public (bool HasUserConsent, bool DoNotSell) Privacy { get; private set; }

    /// <summary>The formats that the network has no ad for.</summary>
    public HashSet<AdFormat> FailsToLoad { get; } = [];

    /// <summary>The formats whose loaded ads cannot be displayed.</summary>
    public HashSet<AdFormat> FailsToDisplay { get; } = [];

    /// <summary>The format of the ad that covers the game, if one does.</summary>
    public AdFormat? Showing { get; internal set; }

    public void Initialize(string sdkKey) =>
        Timers
            .After(StartSeconds, Time.Unscaled)
            .Subscribe(() =>
            {
                IsInitialized = true;
                _initialized.Execute();
            });

    public void SetPrivacy(bool hasUserConsent, bool doNotSell) => Privacy = (hasUserConsent, doNotSell);
}
