/*
 * Holds the current settings, state and provider, and hands the game's calls to the rules in
 * AdsLogic. Initialize has to come first: it sets the provider, builds the state and hooks the
 * app's pause and update events. From then on OnUpdate and OnPause keep the state's clock current,
 * and OnUpdate its connection flag too. Plain switches are written straight into Settings or
 * State, where the rules find them on their next call.
 */
namespace Vantrel.Master;

/// <summary>Where the game asks for ads. <see cref="AdsLogic"/> decides what it gets.</summary>
public static partial class Ads
{
    private static IAdsProvider? _provider;

    public static AdsSettings Settings { get; private set; } = new();
    public static AdsState State { get; private set; } = new();

    public static IAdsProvider Provider
    {
        get => _provider ?? throw new InvalidOperationException("Ads have not been initialised");
        set
        {
            // The old provider is let go before the new one is attached, so that events come from
            // a single provider.
            if (_provider is not null)
                DetachRelays(_provider);
            _provider = value;
            AttachRelays(value);
        }
    }

    public static bool IsInterstitialCooldownOver => State.IsInterstitialCooldownOver;

    private static float Now => (float)Time.RealElapsed;
    /// <summary>
    /// Built anew on every use, because Initialize replaces all three parts. Reading it before a
    /// provider is set throws, through the Provider getter.
    /// </summary>
    private static AdsContext Context => new(Settings, State, Provider);

    public static void Initialize(AdsSettings settings)
    {
        Settings = settings;
        ClearCallbacks();
        Provider = new AppLovinAds(World.Require<IMediationSdk>());
        // Subscribed before InitializeState starts the provider, so that the event isn't missed.
        // The context is read when the event comes.
        Provider.OnInitialized += () => Context.PreloadAds();
        var reachable = World.Service<Connectivity>().IsReachable;
        State = AdsLogic.InitializeState(settings, Provider, Save.Implementation, Now, reachable);
        (Screen.NeverSleep, Screen.SleepTimeout) = (settings.NeverSleep, settings.SleepTimeout);
        AppEvents.OnPause += OnPause;
        AppEvents.OnUpdate += OnUpdate;
    }

    public static bool IsAdReady(AdType kind) => Context.IsAdReady(kind);

    public static void ShowInterstitial(Action<bool>? onResult = null, string? placement = null) =>
        Context.ShowInterstitial(onResult, placement);

    public static void ShowInterstitialWithoutCooldown(Action<bool>? onResult = null, string? placement = null) =>
        Context.ShowInterstitialWithoutCooldown(onResult, placement);

    public static void ShowRewarded(Action<bool>? onResult = null, string? placement = null) =>
        Context.ShowRewarded(onResult, placement);

    public static void ShowRewardedWithFallback(Action<bool>? onResult = null, string? placement = null) =>
        Context.ShowRewardedWithFallback(onResult, placement);

    public static void ShowAppOpen() => Context.ShowAppOpen();

    public static void ShowBanner(string? placement = null) => Context.ShowBanner(placement);

    public static void HideBanner() => Context.HideBanner();

    /// <summary>Whether the banner is wanted; it may not have loaded yet.</summary>
    public static bool IsBannerShown() => State.ShowBanner;

    public static void SetInterstitialCooldown(float seconds) => Context.SetInterstitialCooldown(seconds);

    /// <summary>
    /// Starts the wait again from the last time the state was given, and leaves its length alone.
    /// </summary>
    public static void ResetInterstitialCooldown() => State.LastInterstitialTime = State.Time;

    public static float GetInterstitialCooldownRemainder() => State.InterstitialCooldownRemainder;

    public static void SetAgeRestriction(bool restricted) => Context.SetAgeRestriction(Save.Implementation, restricted);

    public static void SetRewardsFallbackMode(bool active) => State.AllRewardsFallback = active;

    public static void SetSkipMode(bool active) => State.SkipModeActive = active;

    /// <summary>
    /// Used up by the next return to the app, whether or not an app open ad was due then.
    /// </summary>
    public static void SkipNextAppOpen() => State.SkipNextAppOpen = true;

    public static void SetAppOpenEnabled(bool enabled) => Settings.AppOpenAdsActive = enabled;

    public static void SetFakeAdIfNotInterstitial(bool enabled) => Settings.FakeAdIfNotInterstitial = enabled;

    public static void SetFakeAdIfNotReward(bool enabled) => Settings.FakeAdIfNotReward = enabled;

    public static void SetFakeAdIfNotAppopen(bool enabled) => Settings.FakeAdIfNotAppopen = enabled;

    public static void SetInterCooldownAfterReward(int seconds) => Settings.InterCooldownAfterReward = seconds;

    /// <summary>Reasons are the flags of any enumeration of the caller's.</summary>
    public static void AddNoAdsReasons(Enum reasons) => Context.AddNoAdsReasons(Bits(reasons));

    public static void RemoveNoAdsReasons(Enum reasons) => Context.RemoveNoAdsReasons(Bits(reasons));

    /// <summary>
    /// True when at least one of the given flags is set: with 4 stored, asking for 1 and 4 together
    /// gives true.
    /// </summary>
    public static bool HasNoAdsReasons(Enum reasons) => (State.NoAdsReasons & Bits(reasons)) != 0;

    public static bool HasAnyNoAdsReason() => State.NoAdsActive;

    public static void Log(FormattableString message) => AdsLogic.Log(Settings, message);

    /// <summary>
    /// Flags from different enumerations land in the same 32 bits, so equal values mean the same
    /// reason. A value beyond the range of int throws.
    /// </summary>
    private static int Bits(Enum reasons) => Convert.ToInt32(reasons, CultureInfo.InvariantCulture);

    private static void OnPause(bool paused) => Context.OnPause(paused, Now);

    private static void OnUpdate(float _) => Context.OnUpdate(Now, Network.HasConnection);
}
