/*
 * Swings the hatch open at each OnEdibleStartEat and shuts it once no such event has come for a
 * while. Each event replaces the pending close timer.
 */
namespace Game.Hero.Robot;

/// <summary>The hatch of the hold, which stays open for as long as humans keep coming.</summary>
public sealed class RobotCargo : Component
{
    private const float Shut = 0;
    private const float Open = 100;

    [Inject]
    private readonly GameEvents _gameEvents = null!;

    [Inject]
    private readonly HeroConfig _heroConfig = null!;

    private Tween? _closeTimer;
    private Tween? _tween;

    /// <summary>Its first blend shape is the open hatch.</summary>
    public required BlendShapeRenderer Cargo { get; init; }

    protected override void OnFirstFrame() => _gameEvents.OnEdibleStartEat.Subscribe(OpenForAWhile).AddTo(this);

    private void OpenForAWhile()
    {
        _closeTimer?.Kill();
        Swing(Open, _heroConfig.OpenDuration);
        // The delay includes the opening time, so CloseDelay counts from the end of a full swing.
        _closeTimer = Tween
            .Call(_heroConfig.OpenDuration + _heroConfig.CloseDelay, () => Swing(Shut, _heroConfig.CloseDuration))
            .OwnedBy(this);
    }

    private void Swing(float target, float fullDuration)
    {
        // Two live tweens would both write the same weight.
        _tween?.Kill();
        var weight = Cargo.GetBlendShapeWeight(0);
        // Scales time by the distance left: from 75 to 100 takes a quarter of fullDuration.
        var duration = fullDuration * MathF.Abs(target - weight) / Open;
        _tween = Tween
            .Value(weight, target, duration, value => Cargo.SetBlendShapeWeight(0, value))
            .Eased(_heroConfig.CargoAnimEase)
            .OwnedBy(this);
    }
}
