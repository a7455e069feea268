namespace Vantrel.Master;

/// <summary>What the ad rules need of a mediation provider. Events carry the kind and the placement.</summary>
public interface IAdsProvider
{
    event Action? OnInitialized;
    event Action<AdType, AdRevenueData>? OnAdRevenue;
    event Action<AdType, string?>? OnAdStarted;
    event Action<AdType, string?>? OnAdCompleted;
    event Action<AdType, string?, string>? OnAdError;
    event Action<string?>? OnLocalAdCompleted;
    event Action<bool>? OnBannerState;

    bool IsInitialized { get; }

    void Initialize(AdsSettings settings);

    /// <summary>Requests a kind and reports once it is ready. Does nothing before the provider is up.</summary>
    void LoadAd(AdType kind, Action? onComplete);

    bool IsAdReady(AdType kind);

    Rect GetBannerRect(float scaleFactor, float marginTop, float marginSides, float marginBottom);

    /// <summary>Shows the banner if it has loaded.</summary>
    void ShowBanner(string? placement);

    void HideBanner();

    /// <summary>Reports once, whether the ad was closed, failed or could not be shown.</summary>
    void ShowAppOpen(Action? done, string? placement);

    /// <summary>Reports true once the ad is closed, and false when it cannot be shown.</summary>
    void ShowInterstitial(Action<bool>? onResult, string? placement);

    /// <summary>Reports true for a reward, false when the ad cannot be shown, and nothing when it is closed early.</summary>
    void ShowRewarded(Action<bool>? onResult, string? placement);

    /// <summary>Shows the house ad, which needs no network.</summary>
    void ShowLocalAd(Action? done, string? placement);

    void SetAgeRestriction(bool restricted);

    /// <summary>Runs the callbacks that have been queued since the last frame.</summary>
    void Update();
}
