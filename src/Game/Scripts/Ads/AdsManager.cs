/*
 * Decides whether an interstitial may start, from a timer, the player's offer flags and the remote
 * configs. Initialize arms the timer and, once the configs are ready, SetUpFirstInterstitial picks
 * which kind of caller may ask for the ad and which milestone must come first. Tick then asks on
 * every frame through TryShowInter, the same gate that is open to callers with fromEvent set. The
 * private flags carry the outcome of that setup from one call to the next.
 */
namespace Game.Advertising;

/// <summary>
/// The older interstitial gate and banner switch. No ad service stands behind it any more, so it never shows an ad
/// and never calls back: <see cref="IADSService"/> does all showing.
/// </summary>
public interface IAdsManager
{
    bool IsIntersEnabled { get; set; }
    ReadOnlyReactiveProperty<bool> IsPlaying { get; }
    ReadOnlyReactiveProperty<bool> IsRewardedAvailable { get; }

    void TryShowInter(bool fromEvent);
    void ShowRewardedVideo(Action? onReward, Action? onSkip);
    void SetBannerDisabledState(bool state);
    void SetBannerActive(bool state);
}

/// <inheritdoc cref="IAdsManager"/>
public sealed class AdsManager(
    GameProfile gameProfile,
    IRemoteConfig remoteConfig,
    GameEvents gameEvents,
    IGcUpgrade gcUpgrade
) : IAdsManager, IInitializable, ITickable, IDisposable
{
    private const float InterstitialInterval = 65;

    private readonly CompositeDisposable _lifetimeDisposables = [];
    private readonly Timer _interTimer = new(unscaled: true);
    private readonly ReactiveProperty<bool> _isPlaying = new();
    private bool _isInterstitialReady;
    private bool _isInterStartDelay;
    private bool _isPlayingInterByEvents;

    public bool IsIntersEnabled { get; set; } = true;
    public ReadOnlyReactiveProperty<bool> IsPlaying => _isPlaying;
    public ReadOnlyReactiveProperty<bool> IsRewardedAvailable { get; } = new ReactiveProperty<bool>();

    /// <summary>The first interstitial still waits for its milestone or for its island.</summary>
    public bool IsInterDelay =>
        remoteConfig.IsRemoteConfigsReady.CurrentValue
        && (_isInterStartDelay || gameProfile.LevelNumber.Value < remoteConfig.FirstInterLevel);

    public void Initialize()
    {
        _interTimer.Set(InterstitialInterval);
        remoteConfig
            .IsRemoteConfigsReady.Where(ready => ready)
            .Subscribe(_ => SetUpFirstInterstitial())
            .AddTo(_lifetimeDisposables);
    }

    public void Tick() => TryShowInter(false);

    public void Dispose() => _lifetimeDisposables.Clear();

    public void TryShowInter(bool fromEvent)
    {
        // fromEvent must match the mode taken from the configs: with EFirstInter.ByEvents the
        // calls from Tick are turned away, with any other type the calls made with true are. Until
        // the configs are ready the mode is false, so Tick's calls match.
        var isAllowed =
            IsIntersEnabled && !gameProfile.Offer.NoAdsProduct.Value && fromEvent == _isPlayingInterByEvents;
        if (!_isInterstitialReady || !isAllowed || !_interTimer.IsReady || _isPlaying.Value || IsInterDelay)
            return;
        _isInterstitialReady = false;
        _isPlaying.Value = true;
    }

    public void ShowRewardedVideo(Action? onReward, Action? onSkip) { }

    public void SetBannerDisabledState(bool state) { }

    public void SetBannerActive(bool state) { }

    private void SetUpFirstInterstitial()
    {
        _isPlayingInterByEvents = remoteConfig.FirstInterType == EFirstInter.ByEvents;
        // A milestone that the profile has already passed matches no case and gives null, so
        // nothing is waited for. With FirstUpgrade and an upgrade already bought, for example,
        // only the level check is left in IsInterDelay.
        var milestone = remoteConfig.FirstInterType switch
        {
            EFirstInter.FirstUpgrade when !gameProfile.Analytics.IsFirstUpgradeBought =>
                gcUpgrade.OnBuyUpgrade.AsUnitObservable(),
            EFirstInter.FirstUpload when !gameProfile.Analytics.IsFirstMeatUnloaded => gameEvents.OnHeroEndMeatUnload,
            _ => null,
        };
        _isInterStartDelay = milestone is not null;
        milestone?.Take(1).Subscribe(() => _isInterStartDelay = false).AddTo(_lifetimeDisposables);
    }
}
