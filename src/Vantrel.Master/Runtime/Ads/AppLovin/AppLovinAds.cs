/*
 * Drives the ad units through their life and offers them to the game as an IAdsProvider.
 * Initialize builds the units and starts the SDK; its answer initializes each unit and opens
 * LoadAd and the Show methods, which do nothing useful before that. A show passes through
 * TryStart, goes to the unit, and comes back as a queued callback that Update runs, so Update must
 * be called regularly for results and revenue to arrive. Placements may get the application
 * version added on the way out, and lose it again when revenue is reported.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Vantrel.Master;

/// <summary>The mediation provider: keeps one ad unit of each kind loaded and turns its events into results.</summary>
public sealed partial class AppLovinAds(IMediationSdk sdk) : IAdsProvider
{
    private const float ReadinessPollSeconds = 1;

    private readonly Dictionary<AdType, AdUnit> _adUnits = [];
    private AdsSettings _settings = new();
    private bool _isAgeRestricted;

    public event Action? OnInitialized;
    public event Action<AdType, AdRevenueData>? OnAdRevenue;
    public event Action<AdType, string?>? OnAdStarted;
    public event Action<AdType, string?>? OnAdCompleted;
    public event Action<AdType, string?, string>? OnAdError;
    public event Action<string?>? OnLocalAdCompleted;
    public event Action<bool>? OnBannerState;

    public bool IsInitialized { get; private set; }
    public AdsSettings.AppLovinSettings Settings => _settings.AppLovin;

    public void Initialize(AdsSettings settings)
    {
        _settings = settings;
        // The units and the subscription are in place before the SDK starts, so its answer finds
        // both even if it comes at once. Take(1) keeps the units from being initialized twice.
        CreateAdUnits();
        sdk.Initialized.Take(1).Subscribe(_ => OnSdkInitialized());
        sdk.Initialize(Settings.SdkKey);
    }

    public void LoadAd(AdType kind, Action? onComplete)
    {
        // Before start-up onComplete is dropped, not kept for later. Afterwards kind must be one
        // single created kind, since a combination of flags has no entry in the dictionary and
        // throws.
        if (!IsInitialized)
            return;
        _adUnits[kind].Load();
        RoutineRunner.Run(WaitUntilReady(kind, onComplete));
    }

    public bool IsAdReady(AdType kind) => IsInitialized && _adUnits.TryGetValue(kind, out var unit) && unit.IsReady();

    public Rect GetBannerRect(float scaleFactor, float marginTop, float marginSides, float marginBottom)
    {
        if (scaleFactor == 0)
            throw new ArgumentException("Divide by zero", nameof(scaleFactor));
        if (Settings.BannerPosition != AdViewPosition.BottomCenter)
            return default;

        // With AdaptiveHeight 50, density 3, marginTop 10 and scale 2, top is 160 and is returned
        // as 80. BannerWidth 320 and marginSides 20 give 980, returned as 490.
        var top = marginTop + sdk.Banner.AdaptiveHeight * sdk.ScreenDensity;
        var width = sdk.ScreenDensity * Settings.BannerWidth + marginSides;
        return new(0, top / scaleFactor, width / scaleFactor, (Screen.SafeArea.Y + marginBottom + top) / scaleFactor);
    }

    public void ShowBanner(string? placement)
    {
        if (IsAdReady(AdType.Banner))
            _adUnits[AdType.Banner].Show(() => OnBannerState?.Invoke(true), null, GetPlacementForAd(placement));
    }

    public void HideBanner() => _adUnits[AdType.Banner].TryHide(() => OnBannerState?.Invoke(false));

    public void ShowAppOpen(Action? done, string? placement)
    {
        if (TryStart(AdType.AppOpen, placement))
            _adUnits[AdType.AppOpen].Show(Finish, Finish, GetPlacementForAd(placement));
        else
            done?.Invoke();

        // Serves as both outcomes of the show, and as a show settles only once, done runs once. An
        // ad that cannot start skips this and calls done directly.
        void Finish()
        {
            OnAdCompleted?.Invoke(AdType.AppOpen, placement);
            done?.Invoke();
        }
    }

    public void ShowInterstitial(Action<bool>? onResult, string? placement)
    {
        var report = Reporting(AdType.Interstitial, onResult, placement);
        if (TryStart(AdType.Interstitial, placement))
            _adUnits[AdType.Interstitial].Show(() => report(true), () => report(false), GetPlacementForAd(placement));
        else
            report(false);
    }

    public void ShowRewarded(Action<bool>? onResult, string? placement)
    {
        var report = Reporting(AdType.Rewarded, onResult, placement);
        // The cast reaches the overload that takes a result handler, because only Rewarded can
        // tell a reward from a mere closing.
        if (TryStart(AdType.Rewarded, placement))
            ((Rewarded)_adUnits[AdType.Rewarded]).Show(report, GetPlacementForAd(placement));
        else
            report(false);
    }

    public void ShowLocalAd(Action? done, string? placement)
    {
        var freeze = GameFreeze.Hold();
        LocalAd.OnHide += OnHide;
        LocalAd.Show();

        void OnHide()
        {
            // Unsubscribing first ties this handler to one showing. The freeze is released before
            // the handlers run, so they do not run under this hold.
            LocalAd.OnHide -= OnHide;
            freeze.Dispose();
            OnLocalAdCompleted?.Invoke(placement);
            done?.Invoke();
        }
    }

    public void SetAgeRestriction(bool restricted)
    {
        // Remembered as well as passed on, so that units created later by Initialize start with
        // the same choice.
        _isAgeRestricted = restricted;
        foreach (var unit in _adUnits.Values)
            unit.IsAgeRestriction = restricted;
    }

    public void Update()
    {
        foreach (var unit in _adUnits.Values)
            unit.RunCallbacks();
    }

    public string? GetPlacementForAd(string? placement) =>
        IsVersioned(placement) ? $"{placement}_{Application.Version}" : placement;

    public string? GetPlacementForCallback(string? placement) =>
        IsVersioned(placement) ? VersionSuffix().Replace(placement, "") : placement;

    [GeneratedRegex(@"_\d+\.\d+\.\d+\.\d+")]
    private static partial Regex VersionSuffix();

    private bool IsVersioned([NotNullWhen(true)] string? placement) =>
        Settings.AddVersionToPlacement && !string.IsNullOrEmpty(placement);

    private void CreateAdUnits()
    {
        AdUnit[] units =
        [
            new Interstitial(sdk.Interstitial, Settings.InterstitialId),
            new Rewarded(sdk.Rewarded, Settings.RewardedId),
            new Banner(sdk, Settings),
            new AppOpen(sdk.AppOpen, Settings.AppOpenId),
        ];
        foreach (var unit in units)
        {
            unit.IsAgeRestriction = _isAgeRestricted;
            unit.OnRevenuePaid += SendRevenuePaid;
            unit.OnError += (kind, placement, message) => OnAdError?.Invoke(kind, placement, message);
            _adUnits[unit.Kind] = unit;
        }
    }

    private void OnSdkInitialized()
    {
        sdk.SetPrivacy(hasUserConsent: true, doNotSell: false);
        foreach (var unit in _adUnits.Values)
            unit.Initialize();
        // Set before the event is raised, so that a handler can call LoadAd straight away.
        IsInitialized = true;
        OnInitialized?.Invoke();
    }

    private IEnumerator<Wait> WaitUntilReady(AdType kind, Action? onComplete)
    {
        // The pause comes before the first check, so even an ad that is already ready is reported
        // only after one poll and one more frame. The wait has no time limit.
        do yield return Wait.Seconds(ReadinessPollSeconds);
        while (!IsAdReady(kind));
        yield return Wait.Frame;
        onComplete?.Invoke();
    }

    private bool TryStart(AdType kind, string? placement)
    {
        if (!IsAdReady(kind))
            return false;
        // Raised before the unit is asked to show, and with the caller's own placement, without
        // the version.
        OnAdStarted?.Invoke(kind, placement);
        return true;
    }

    /// <summary>Wraps a result handler so that a success also counts as a completed ad.</summary>
    private Action<bool> Reporting(AdType kind, Action<bool>? onResult, string? placement) =>
        success =>
        {
            onResult?.Invoke(success);
            if (success)
                OnAdCompleted?.Invoke(kind, placement);
        };

    /// <summary>
    /// Listeners get a copy with the version taken off, so they see the placement name that the
    /// game used.
    /// </summary>
    private void SendRevenuePaid(AdRevenueData revenue) =>
        OnAdRevenue?.Invoke(revenue.AdType, revenue with { Placement = GetPlacementForCallback(revenue.Placement) });
}
