using System.Globalization;
using Vantrel.Master;

namespace Game.UI;

/// <summary>
/// Now and then gives a player who sees ads a short countdown to an interstitial, and pays meat for watching it.
/// Breaks come from level 2, only while nothing else is open, and never to a player who has paid or bought No-Ads.
/// </summary>
public sealed class AdBreakController(
    IUiNavigator navigator,
    IGameProfileManager gameProfileManager,
    IADSService adsService,
    IPromotionalOfferRewardCreater offerReward,
    IIAPService iapService
) : IInitializable, IDisposable
{
    private const float PrepareTime = 5;
    private const float Cooldown = 90;
    private const int FirstLevel = 2;
    private const string Placement = "interstitial";

    private readonly CompositeDisposable _lifetimeDisposable = [];

    /// <summary>The break under way, from its countdown to the ad's answer. There is never more than one.</summary>
    private readonly SerialDisposable _rewardDisposable = new();
    private float _reward;
    private AdBreakView? _adBreakView;
    private float _currentTimer;

    private GameProfile Profile => gameProfileManager.GameProfile;

    private int Payout => (int)MathF.Round(_reward, MidpointRounding.ToEven);

    private bool IsAdFree => iapService.IsPurchasablePlayer || Profile.Offer.IsNoAdsBought.Value;

    public void Initialize()
    {
        _adBreakView = navigator.GetScreen(EScreen.AdBreak) as AdBreakView;
        navigator.Close(EScreen.AdBreak);
        if (IsAdFree || _adBreakView is null)
            return;
        _adBreakView.OnClose.Subscribe(_ => Declined()).AddTo(_lifetimeDisposable);
        Timers
            .After(0)
            .Merge(Timers.Every(1))
            .Where(_ => Profile.HeroLevel.Value >= FirstLevel && !IsAdFree)
            .Subscribe(_ => Check(_adBreakView))
            .AddTo(_lifetimeDisposable);
    }

    public void Dispose()
    {
        _lifetimeDisposable.Dispose();
        _rewardDisposable.Dispose();
    }

    private void Check(AdBreakView view)
    {
        _currentTimer++;
        if (_currentTimer < Cooldown && !Ads.IsInterstitialCooldownOver)
            return;
        if (navigator.IsAnyScreenOpened() || !adsService.IsAdsReady(AdType.Interstitial) || view.IsOpen)
            return;
        StartBreak(view);
    }

    private void StartBreak(AdBreakView view)
    {
        var breakUnderWay = new CompositeDisposable();
        _rewardDisposable.Disposable = breakUnderWay;
        _reward = offerReward.GetMeatReward().Reward / 3f;
        navigator.Announce(EScreen.AdBreak);
        // The screen promises what the break pays, not the third before it is rounded.
        view.SetReward(Payout);

        var progress = 0f;
        var countdown = new SingleAssignmentDisposable();
        countdown.Disposable = Observable
            .EveryUpdate()
            .Prepend(Unit.Default)
            .Subscribe(_ =>
            {
                progress += Time.DeltaTime / PrepareTime;
                view.FillTimer(1 - progress);
                view.SetTimerText(SecondsLeft(progress));
                if (progress < 1)
                    return;
                countdown.Dispose();
                adsService.ShowInterstitial(Placement, isShown => ReceiveReward(breakUnderWay, isShown));
            });
        breakUnderWay.Add(countdown);
    }

    /// <summary>
    /// A break closed before its ad has paid is over for good: no ad comes after it, and the next break waits as
    /// long as after one that was watched.
    /// </summary>
    private void Declined()
    {
        if (_rewardDisposable.Disposable is not { } breakUnderWay)
            return;
        breakUnderWay.Dispose();
        _rewardDisposable.Disposable = null;
        _currentTimer = 0;
        Ads.ResetInterstitialCooldown();
    }

    private static string SecondsLeft(float progress) =>
        MathF
            .Round(PrepareTime - Math.Min(progress, 1) * PrepareTime, MidpointRounding.ToEven)
            .ToString(CultureInfo.InvariantCulture);

    private void ReceiveReward(CompositeDisposable breakUnderWay, bool isSuccess)
    {
        // An answer for a break that has since been closed or torn down pays nothing.
        if (!isSuccess || breakUnderWay.IsDisposed)
            return;
        _rewardDisposable.Disposable = null;
        Profile.SoftCurrency.Add(Payout);
        gameProfileManager.Save();
        _currentTimer = 0;
        navigator.Close(EScreen.AdBreak);
    }
}
