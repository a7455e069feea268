/*
 * Flies a fixed set of reusable coin images from a point to the counter, reporting each landing.
 * The Play overloads go through the PlayAfter routine, while SpawnCoinsForTotal divides a sum
 * among the coins; both end in Launch, which builds the movement. One flag guards the burst and
 * another the counter's pulse, because the coins and the target are shared between calls.
 */
namespace Game.UI;

/// <inheritdoc cref="IUiGetCoinEffectView"/>
public sealed class UiGetCoinEffect : Component, IUiGetCoinEffectView
{
    private static readonly Vector3 BurstLift = new(0, 100, 0);

    [Inject]
    private readonly IVibrationService _vibrationService = null!;

    private bool _coinAnimationState;
    private bool _getAnimationState;

    public required Template<Image> CoinTemplate { get; init; }
    public required Transform DefaultStartTransform { get; init; }
    public required Transform DefaultTargetTransform { get; init; }
    public int MaxCoin { get; init; } = 40;
    public float MaxTargetScaleAmount { get; init; } = 1.3f;
    public float TargetAnimationDuration { get; init; } = 0.16f;

    // First the coins burst outwards...
    public float Tween1MaxDelay { get; init; } = 0.06f;
    public float Tween1Duration { get; init; } = 0.22f;
    public float Tween1MaxRadius { get; init; } = 150;
    public Ease Tween1Ease { get; init; } = Ease.OutCubic;

    // ...then they fly to the counter.
    public float Tween2Delay { get; init; } = 0.06f;
    public float Tween2MaxDelay { get; init; } = 0.14f;
    public float Tween2Duration { get; init; } = 0.4f;
    public Ease Tween2Ease { get; init; } = Ease.InQuad;

    /// <summary>
    /// Built on first use and then kept. Since there are only MaxCoin images, larger requests are
    /// cut to that number, and the landing callback runs no more often than that.
    /// </summary>
    private List<Image> Coins =>
        field ??= [.. Enumerable.Range(0, MaxCoin).Select(_ => CoinTemplate.Build().Inactive().Under(this))];

    public void ChangeCurrencyIco(Sprite? ico) => Coins.ForEach(coin => coin.Sprite = ico);

    public void Play(Action? callback) => Play(MaxCoin, callback);

    public void Play(int amount, Action? callback = null, Action? animationCallback = null) =>
        StartRoutine(PlayAfter(0, amount, DefaultStartTransform.Position, callback, animationCallback));

    /// <summary>
    /// The depth of the point is dropped, so the coins start at Z = 0.
    /// </summary>
    public void Play(int amount, Vector3 from, Action? callback = null, float delay = 0) =>
        StartRoutine(PlayAfter(delay, amount, new Vector3(from.X, from.Y, 0), callback, null));

    public void SpawnCoinsForTotal(int count, int total, Action<int> action, Action? animationCallback)
    {
        if (_coinAnimationState)
            return;
        // The shares below divide by this count, so it must be cut first. With 60 asked for and 40
        // flying, dividing by 60 would hand out only two thirds of the total.
        count = Math.Min(count, MaxCoin);
        Launch(count, DefaultStartTransform.Position, coin => action(ShareUpTo(coin + 1) - ShareUpTo(coin)))
            .OnComplete(() => animationCallback?.Invoke());

        // Each coin gets the difference between two rounded running totals, so the shares add up
        // to the total. For 3 coins and 10 they are 3, 7 - 3 = 4 and 10 - 7 = 3. The share hangs
        // on the coin's index, so the order of landing does not matter.
        int ShareUpTo(int coins) => Scalar.RoundToInt((float)coins / count * total);
    }

    private IEnumerator<Wait> PlayAfter(
        float delay,
        int amount,
        Vector3 from,
        Action? callback,
        Action? animationCallback
    )
    {
        // A request dropped here is not queued, and neither of its callbacks runs.
        if (_coinAnimationState)
            yield break;
        if (delay > 0)
            yield return Wait.Seconds(delay);
        Launch(Math.Min(amount, MaxCoin), from, Land).Delayed(delay).OnComplete(() => animationCallback?.Invoke());

        void Land(int _)
        {
            _vibrationService.PlayVibro(EVibrationType.MeatAttract);
            callback?.Invoke();
        }
    }

    private Tween Launch(int count, Vector3 from, Action<int> onLanded)
    {
        // Set before any tween is built, so that a second burst cannot seize coins that are
        // already flying.
        _coinAnimationState = true;
        var sequence = new Sequence();
        foreach (var (index, coin) in Coins.Take(count).Index())
        {
            coin.Transform.Position = from;
            // Flattening the sphere's point spreads the coins over a disc, not just its rim. With
            // the default radius of 150 and the lift of 100, they end up to 150 to either side and
            // from 50 below to 250 above the start.
            var burst = coin.Transform.TweenPosition(
                from + BurstLift + (Rng.OnUnitSphere with { Z = 0 }) * Tween1MaxRadius,
                Tween1Duration
            );
            var flight = coin.Transform.TweenPosition(DefaultTargetTransform.Position, Tween2Duration);
            sequence.Insert(
                0,
                burst.Delayed(Tween1MaxDelay * Rng.Value).Eased(Tween1Ease).OnStart(() => coin.Object.SetActive(true))
            );
            // By default a burst ends by 0.06 + 0.22 = 0.28 s, just when the first flight may
            // start at 0.22 + 0.06. Keep Tween2Delay at least as long as Tween1MaxDelay, or both
            // tweens may move one coin at once.
            sequence.Insert(Tween1Duration + Tween2Delay, flight.Delayed(Tween2MaxDelay * Rng.Value).Eased(Tween2Ease));
            flight.OnComplete(() =>
            {
                onLanded(index);
                coin.Object.SetActive(false);
                PulseTarget();
            });
        }
        return sequence.Unscaled().OwnedBy(this).OnComplete(() => _coinAnimationState = false);
    }

    private void PulseTarget()
    {
        // Landings during a pulse do not start another, which would fight over the same scale. By
        // default landings spread over at most 0.14 s and a pulse lasts 0.16 s, so a burst gives
        // one pulse.
        if (_getAnimationState)
            return;
        _getAnimationState = true;
        new Sequence()
            .Append(DefaultTargetTransform.TweenScale(MaxTargetScaleAmount, TargetAnimationDuration / 2))
            .Append(DefaultTargetTransform.TweenScale(1, TargetAnimationDuration / 2))
            .OnComplete(() => _getAnimationState = false);
    }
}
