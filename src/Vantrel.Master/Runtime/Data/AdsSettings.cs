namespace Vantrel.Master;

/// <summary>When ads may show and what stands in for a missing one. Times are seconds.</summary>
public sealed class AdsSettings
{
    public bool Log { get; set; }
    public int FirstInterFirstSessionCooldown { get; set; } = 90;
    public int InterCooldown { get; set; } = 60;
    public bool DropInterTimerAfterRewarded { get; set; } = true;
    public int InterCooldownAfterReward { get; set; } = 60;
    public bool FakeAdIfNotInterstitial { get; set; } = true;
    public bool FakeAdIfNotReward { get; set; }
    public bool FakeAdIfNotAppopen { get; set; }
    public bool AppOpenAdsActive { get; set; } = true;

    /// <summary>How long the player must have been away to be greeted by an app-open ad.</summary>
    public int AppOpenAdsCooldown { get; set; } = 30;
    public string AppOpenPlacement { get; set; } = "inter_appopen";

    /// <summary>Follows an ad that ended soon after the last pause with an app-open ad.</summary>
    public bool AdSkippedAppOpenActive { get; set; }
    public int AdSkippedThreshold { get; set; } = 7;
    public bool ShowBannerOnStart { get; set; } = true;
    public bool NeverSleep { get; set; }
    public int SleepTimeout { get; set; } = 300;

    /// <summary>The pause between two connectivity probes, and the time-out of each.</summary>
    public int PingNetworkCooldown { get; set; } = 5;
    public AppLovinSettings AppLovin { get; set; } = new();

    public sealed class AppLovinSettings
    {
        /// <summary>The kinds that are loaded, one after another, once the mediation service is up.</summary>
        public List<AdType> AutoLoad { get; set; } =
        [AdType.Banner, AdType.Interstitial, AdType.Rewarded, AdType.AppOpen];
        public string SdkKey { get; set; } = "";
        public bool AddVersionToPlacement { get; set; } = true;
        public Color BannerBackgroundColor { get; set; } = new(1, 1, 1, 0);
        public bool DisableBannerAutoRefresh { get; set; }
        public bool AdaptiveBanner { get; set; }
        public int BannerWidth { get; set; } = 320;
        public AdViewPosition BannerPosition { get; set; } = AdViewPosition.BottomCenter;
        public UnitId InterstitialId { get; set; } = new();
        public UnitId RewardedId { get; set; } = new();
        public UnitId AppOpenId { get; set; } = new();
        public UnitId BannerId { get; set; } = new();

        /// <summary>One kind's ad units, by platform and audience.</summary>
        public sealed class UnitId
        {
            public string Android { get; set; } = "";
            public string AndroidAgeRestricted { get; set; } = "";
            public string Ios { get; set; } = "";
            public string IosAgeRestricted { get; set; } = "";
        }
    }
}
