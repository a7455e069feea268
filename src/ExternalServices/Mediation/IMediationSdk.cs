namespace ExternalServices;

/// <summary>The ads-mediation service. Every event arrives on the main thread.</summary>
public interface IMediationSdk
{
    Observable<Unit> Initialized { get; }
    bool IsInitialized { get; }
    string CountryCode { get; }

    /// <summary>Screen pixels to one of the points that banners are measured in.</summary>
    float ScreenDensity { get; }

    IFullScreenAds Interstitial { get; }
    IFullScreenAds Rewarded { get; }
    IFullScreenAds AppOpen { get; }
    IBannerAds Banner { get; }

    /// <summary>Every paid impression, of whatever format.</summary>
    Observable<AdInfo> RevenuePaid { get; }

    void Initialize(string sdkKey);

    void SetPrivacy(bool hasUserConsent, bool doNotSell);
}
