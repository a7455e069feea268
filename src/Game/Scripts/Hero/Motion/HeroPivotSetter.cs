/*
 * Keeps the pivot at a rest position taken from the config, and moves it there again when the
 * config changes. A struggle starts a chain of short tweens around that position, which goes on
 * until the struggle ends.
 */
namespace Game.Hero;

/// <summary>Sets the model off from the point that it turns about, and shakes it while the robot struggles.</summary>
public sealed class HeroPivotSetter : Component
{
    [Inject]
    private readonly HeroConfig _heroConfig = null!;

    [Inject]
    private readonly IHeroController _heroController = null!;

    private Tween? _tween;

    public required Transform Pivot { get; init; }
    public float ShakeDuration { get; init; } = 0.5f;
    public Vector3 ShakeStrength { get; init; } = new(0.1f, 0, 0.1f);

    /// <summary>The jolts in one shake.</summary>
    public int ShakeVibrato { get; init; } = 10;

    private Vector3 Rest => Vector3.Forward * _heroConfig.PivotPosition;

    public void KillTween() => _tween?.Kill();

    protected override void OnFirstFrame()
    {
        _heroConfig.OnChanged.Subscribe(() => Pivot.LocalPosition = Rest).AddTo(this);
        _heroController.IsStruggle.Subscribe(SetShaking).AddTo(this);
    }

    private void SetShaking(bool isShaking)
    {
        KillTween();
        Pivot.LocalPosition = Rest;
        if (isShaking)
            Jolt();
    }

    /// <summary>
    /// One jolt takes 0.5 / 10 = 0.05 s by default and then starts the next. Each aims at an offset
    /// from Rest, not from the last point, so the model can't drift away.
    /// </summary>
    private void Jolt() =>
        _tween = Pivot
            .TweenLocalPosition(Rest + Rng.OnUnitSphere * ShakeStrength, ShakeDuration / ShakeVibrato)
            .OnComplete(Jolt);
}
