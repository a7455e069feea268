/*
 * Sends video ad events to AppMetrica in one common form, built by Send. Requested notes the
 * placement and reports whether an ad is ready, so it has to run before the ad is shown; Follow
 * then reports how the ad went from the ad object's own signals.
 */
using ExternalServices;
using Vantrel.Master;
using static Vantrel.Master.Analytics;

namespace Game.Advertising;

/// <summary>Tells analytics of each video ad that is asked for, started and watched.</summary>
internal sealed class VideoAdReports(IGameProfileManager gameProfileManager)
{
    /// <summary>
    /// Shared by both ad types: Send takes the placement from the latest Requested call, whichever
    /// type that was for, or null before the first one.
    /// </summary>
    private string? _currentPlacement;

    public void Requested(AdType type, string placement)
    {
        _currentPlacement = placement;
        Send("video_ads_available", type, Ads.IsAdReady(type) ? "success" : "not_available");
    }

    public IDisposable Follow(AdType type, IFullScreenAds ads) =>
        Disposable.Combine(
            ads.Displayed.Subscribe(_ => Send("video_ads_started", type, "start")),
            ads.DisplayFailed.Subscribe(error => Send("video_ads_started", type, error.Message)),
            ads.Hidden.Subscribe(_ =>
                Send("video_ads_watch", type, "watched", gameProfileManager.GameProfile.HeroLevel.Value)
            )
        );

    private void Send(string name, AdType type, string result, int? heroLevel = null)
    {
        var values = new EventValues(
            ("ad_type", type.ToString()),
            ("placement", _currentPlacement),
            ("result", result)
        );
        if (heroLevel is not null)
            values["level_number"] = heroLevel;
        values["connection"] = World.Service<Connectivity>().IsReachable ? 1 : 0;
        SendEvent(AnalyticsProviderType.AppMetrica, name, values);
    }
}
