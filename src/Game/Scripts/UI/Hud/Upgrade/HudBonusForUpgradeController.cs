/*
 * Runs a small state machine that one timer drives. Initialize puts it in a waiting state and
 * subscribes to clicks, screens and currency. From then on Tick counts down the show delay in
 * NoMoney and the hide delay in Offer, and does nothing in the other states. SetActive makes the
 * switch between waiting and offering, while GiveWayTo only suspends an offer and resumes it.
 * Accept ends the offer and hands the payout to the ad's callback.
 */
namespace Game.UI;

/// <summary>Now and then offers meat for an ad to a player who cannot afford the next upgrade.</summary>
public sealed class HudBonusForUpgradeController(
    IHudBonusForUpgradeView view,
    IHudCurrencyView currencyView,
    IGcUpgrade gcUpgrade,
    GameProfile gameProfile,
    IGameProfileManager gameProfileManager,
    IUiNavigator uiNavigator,
    IAdsManager adsManager,
    INetworkStatusManager networkStatusManager,
    IRemoteConfig remoteConfig,
    UiConfig uiConfig
) : IInitializable, ITickable, IDisposable
{
    private const int RewardCoins = 13;
    private static readonly EUpgrade[] TargetUpgrades =
    [
        EUpgrade.AttackRadius,
        EUpgrade.AttackSpeed,
        EUpgrade.TentaclesCount,
    ];

    private readonly CompositeDisposable _lifetimeDisposables = [];
    private EState _state;
    private float _timer;
    private int _reward;

    private enum EState
    {
        HasMoney,
        NoMoney,
        Offer,
        Paused,
    }

    /// <summary>Prices come in several currencies, which this offer does not weigh: each counts as nothing.</summary>
    private IEnumerable<int> NextPrices =>
        TargetUpgrades.Where(upgrade => !gcUpgrade.IsMaxUpgrade(upgrade)).Select(_ => 0);

    private EState WaitingState =>
        NextPrices.Any(price => gameProfile.SoftCurrency.Value >= price) ? EState.HasMoney : EState.NoMoney;

    /// <summary>
    /// Checked only when the show delay has run out, not again while the offer is up.
    /// </summary>
    private bool CanOffer =>
        adsManager.IsRewardedAvailable.CurrentValue
        && uiNavigator.Screen.CurrentValue == EScreen.None
        && networkStatusManager.NetworkStatus.CurrentValue;

    public void Initialize()
    {
        SetActive(false);
        view.OnClick.Subscribe(Accept).AddTo(_lifetimeDisposables);
        uiNavigator.Screen.Subscribe(GiveWayTo).AddTo(_lifetimeDisposables);
        // Currency changes are ignored during an offer, so that earning meat does not end it;
        // SetActive works the state out afresh when it closes.
        gameProfile
            .SoftCurrency.Where(_ => _state != EState.Offer)
            .Subscribe(_ => _state = WaitingState)
            .AddTo(_lifetimeDisposables);
    }

    public void Tick()
    {
        if (_state is not (EState.NoMoney or EState.Offer))
            return;
        // The fill shrinks with the time left: halfway through the hide delay it is half of the
        // configured offset.
        if (_state == EState.Offer)
            view.SetTimerFill(
                uiConfig.BonusForUpgradeProgressOffset * Scalar.Clamp01(_timer / uiConfig.BonusForUpgradeHideDelay)
            );
        _timer -= Time.DeltaTime;
        if (_timer > 0)
            return;
        // When no offer can be made the timer stays at or below zero, so the check repeats each
        // tick until one can.
        if (_state == EState.Offer)
            SetActive(false);
        else if (CanOffer)
            MakeOffer();
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    /// <summary>
    /// Timer and state must change together, because Tick reads the same timer as a hide delay or a
    /// show delay depending on the state.
    /// </summary>
    public void SetActive(bool value)
    {
        view.SetActive(value);
        _timer = value ? uiConfig.BonusForUpgradeHideDelay : uiConfig.BonusForUpgradeShowDelay;
        _state = value ? EState.Offer : WaitingState;
    }

    private void MakeOffer()
    {
        _reward = Scalar.RoundToInt(NextPrices.Order().Take(2).Sum() * remoteConfig.RewardForUpgradesMultiplier);
        // Above 9999 whole thousands are shown, so 12345 gives 12K; below that one decimal is kept
        // by cutting, so 2550 gives 2.5K.
        view.SetReward($"{(_reward > 9999 ? _reward / 1000 : _reward / 100 / 10f)}K");
        SetActive(true);
    }

    private void GiveWayTo(EScreen screen)
    {
        if (_state is not (EState.Offer or EState.Paused))
            return;
        // The timer is left alone, so an offer comes back with the time it had left.
        _state = screen == EScreen.None ? EState.Offer : EState.Paused;
        view.SetActive(_state == EState.Offer);
    }

    private void Accept()
    {
        SetActive(false);
        adsManager.ShowRewardedVideo(
            () =>
                currencyView.PlaySoftCurrencyReward(
                    RewardCoins,
                    _reward,
                    share => gameProfile.Credit(CcyType.Soft, share),
                    gameProfileManager.Save
                ),
            onSkip: null
        );
    }
}
