/*
 * Runs a countdown that the ad service's time-out starts and each Tick shortens. It ends at zero
 * or when the offer screen closes, and both ways lead through StopTimer, which hides the widget
 * and resets the service's clock.
 */
namespace Game.UI;

/// <summary>Shows the timed offer on the HUD for ten seconds once its wait is over, and starts the next wait after.</summary>
public sealed class PromoOfferTimerController(
    IPromoOfferTimerView view,
    IPromotionalOfferRewardCreater rewardCreater,
    IADSService adsService,
    IReadOnlyList<IUiScreen> screens
) : IInitializable, ITickable, IDisposable
{
    private const float MaxTime = 10;
    private const float MinTime = 0;
    private const float TimeForScaleAnim = 3;

    private readonly CompositeDisposable _lifetimeDisposable = [];
    private bool _isTimerStart;
    private float _currentTime;

    /// <summary>
    /// Throws if the list has no such screen, or one of another type.
    /// </summary>
    private IPromotionalScreenView OfferScreen =>
        (IPromotionalScreenView)screens.First(screen => screen.Screen == EScreen.PromotionalScreen);

    public void Initialize()
    {
        view.ShowHide(false);
        adsService.OnTimesOut.Subscribe(_ => StartTimer()).AddTo(_lifetimeDisposable);
        OfferScreen.OnClose.Subscribe(_ => StopTimer()).AddTo(_lifetimeDisposable);
    }

    public void Tick()
    {
        if (!_isTimerStart)
            return;
        _currentTime -= Time.DeltaTime;
        // Asked again on each tick of the last three seconds; the view ignores repeats while its
        // animation runs.
        if (_currentTime <= TimeForScaleAnim)
            view.StartStopScaleAnim(true);
        if (_currentTime <= MinTime)
        {
            StopTimer();
            return;
        }
        _currentTime = Math.Clamp(_currentTime, MinTime, MaxTime);
        // Halves go to the even number: 2.5 shows as 2 and 3.5 as 4.
        view.SetTime($"{MathF.Round(_currentTime, MidpointRounding.ToEven)}");
        view.SetFill(_currentTime / MaxTime);
    }

    public void Dispose() => _lifetimeDisposable.Dispose();

    private void StartTimer()
    {
        // Without a current reward no countdown begins.
        if (rewardCreater.GetCurrentReward() is not { } reward)
            return;
        (_isTimerStart, _currentTime) = (true, MaxTime);
        view.ShowHide(true);
        view.SetReward(MoneyConversion.FloatConversion(reward.Reward));
        view.SetIcon(OfferScreen.GetSprite(reward.Type));
        view.SetFill(_currentTime / MaxTime);
    }

    private void StopTimer()
    {
        // Also reached when the offer screen closes with no countdown running, so nothing here may
        // rely on one.
        _isTimerStart = false;
        view.StartStopScaleAnim(false);
        view.ShowHide(false);
        adsService.ResetTime();
    }
}
