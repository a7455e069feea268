namespace ExternalServices;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
    Banner,
}

public enum AdViewPosition
{
    BottomCenter,
    TopCenter,
}

/// <summary>What ads of every format report.</summary>
public interface IAdEvents
{
    Observable<AdInfo> Loaded { get; }
    Observable<AdError> LoadFailed { get; }
    Observable<AdInfo> Clicked { get; }
    Observable<AdInfo> RevenuePaid { get; }
}

/// <summary>Ads of one format that cover the game. A loaded ad can be shown once.</summary>
public interface IFullScreenAds : IAdEvents
{
    Observable<AdInfo> Displayed { get; }
    Observable<AdError> DisplayFailed { get; }

    /// <summary>A rewarded ad was watched for long enough. Comes before <see cref="Hidden"/>.</summary>
    Observable<AdInfo> RewardReceived { get; }
    Observable<AdInfo> Hidden { get; }

    void Load(string unitId);

    bool IsReady(string unitId);

    void Show(string unitId, string? placement);
}

/// <summary>The strip at the screen's edge. Once created it loads and refreshes by itself.</summary>
public interface IBannerAds : IAdEvents
{
    Observable<AdInfo> Expanded { get; }
    Observable<AdInfo> Collapsed { get; }

    /// <summary>The height, in points, of a banner as wide as the screen.</summary>
    float AdaptiveHeight { get; }

    void Create(string unitId, BannerOptions options);

    void Show(string unitId, string? placement);

    void Hide(string unitId);

    /// <summary>
    /// Where the banner stands, in screen pixels, at the edge of the screen's safe area; empty for a unit that was
    /// never created.
    /// </summary>
    Rect GetLayout(string unitId);
}

/// <summary>How a banner looks and behaves. One without a width, in points, adapts to the screen's.</summary>
public sealed record BannerOptions(AdViewPosition Position, int? Width, Color Background, bool AutoRefresh);
