/*
 * Keeps the options for ads, AppMetrica, Tenjin, Facebook and Firebase as public fields of one
 * class, with no logic and no validation. The attribute makes each use a compiler warning rather
 * than an error, so code that still refers to the class keeps building. Several defaults differ
 * from those in Vantrel.Master, so untouched values do not carry over as equals.
 */
namespace Vantrel.Services;

/// <summary>The flat settings asset of the package's earlier versions.</summary>
[Obsolete("Use Vantrel.Master.Settings")]
public sealed class VantrelSettings
{
    public string privacyPolicy = "";
    /// <summary>
    /// Starts as true, while AdsSettings.NeverSleep starts as false.
    /// </summary>
    public bool neverSleep = true;
    public int sleepTimeout;
    public bool isAdsServiceLogging;
    /// <summary>
    /// The cooldowns are floats here and whole seconds in AdsSettings, so a fraction such as 2.5
    /// has to be rounded when carried over.
    /// </summary>
    public float firstSessionInterstitialPlayCooldown = 120;
    public float interstitialPlayCooldown = 60;
    public bool isDropIntTimerAfterRewarded;
    public bool isAppOpenAdsActive;
    public float appOpenAdsCooldown = 60;
    public string appOpenPlacement = "";
    public bool isAddVersionToPlacement;
    public bool isShowBannerOnStartAutomatically;

    public bool isAppLovinActive = true;
    public bool useAgeRestrictionKeys = true;
    /// <summary>
    /// Each kind of ad has four ids, by platform and age restriction. AppLovinSettings groups the
    /// same four into one UnitId per kind.
    /// </summary>
    public string applovinInterstitialAdUnitIdAndroid = "Interstitial unit";
    public string applovinInterstitialAdUnitIdAndroidAgeRestriction = "Interstitial unit";
    public string applovinInterstitialAdUnitIdIOS = "Interstitial unit";
    public string applovinInterstitialAdUnitIdIOSAgeRestriction = "Interstitial unit";
    public string applovinRewardedAdUnitIdAndroid = "Rewarded unit";
    public string applovinRewardedAdUnitIdAndroidAgeRestriction = "Rewarded unit";
    public string applovinRewardedAdUnitIdIOS = "Rewarded unit";
    public string applovinRewardedAdUnitIdIOSAgeRestriction = "Rewarded unit";
    public string applovinBannerAdUnitIdAndroid = "Banner unit";
    public string applovinBannerAdUnitIdAndroidAgeRestriction = "Banner unit";
    public string applovinBannerAdUnitIdIOS = "Banner unit";
    public string applovinBannerAdUnitIdIOSAgeRestriction = "Banner unit";
    public string applovinAppOpenAdUnitIdAndroid = "AppOpen unit";
    public string applovinAppOpenAdUnitIdAndroidAgeRestriction = "AppOpen unit";
    public string applovinAppOpenAdUnitIdIOS = "AppOpen unit";
    public string applovinAppOpenAdUnitIdIOSAgeRestriction = "AppOpen unit";
    public string applovinSdkKey = "SDK key";
    public bool isApplovinOpenAdsActive;
    public Color bannerBackgroundColor = new(0, 0, 1, 1);
    public bool isDisableBannerAutoRefresh;
    public bool isBannerAdaptive;
    public AdViewPosition applovinBannerPosition = AdViewPosition.BottomCenter;
    public int bannerWidth = 320;

    /// <summary>
    /// The four provider switches, this one and those for Tenjin, Facebook and Firebase, correspond
    /// to single bits of AnalyticsSettings.EnabledProviders.
    /// </summary>
    public bool isAppMetricaActive = true;
    public string appMetricaApiKey = "";
    public bool exceptionReporting = true;
    /// <summary>
    /// Unsigned and 120 by default, while AppMetricaSettings.SessionTimeout is an int that starts
    /// at 10.
    /// </summary>
    public uint sessionTimeoutSec = 120;
    public bool locationTracking;
    public bool logs;
    public bool handleFirstActivationAsUpdate;
    public bool statisticSending = true;

    public bool isTenjinActive = true;
    public AttributionStore storeType = AttributionStore.GooglePlay;
    public string tenjinApiKeyAndroid = "";
    public string tenjinApiKeyIos = "";
    public bool requestATT;
    public bool sendSKAD;
    /// <summary>
    /// A two-way choice where TenjinSettings.ImpressionsMethod has three: true matches Subscribe,
    /// but false does not tell None from Json.
    /// </summary>
    public bool isSubscribeAppLovinImpressions = true;
    public bool isAppmetricaImportAttributionInfo = true;

    public bool isFacebookSdkActive = true;
    public int fbAppIdCounter;
    /// <summary>
    /// Nothing here ties the lengths of the three lists to each other or to fbAppIdCounter, so
    /// check them before using a shared index.
    /// </summary>
    public List<string> facebookAppIds = [];
    public List<string> facebookAppLabels = [];
    public List<string> clientTokens = [];

    public bool isFirebaseActive = true;
}
