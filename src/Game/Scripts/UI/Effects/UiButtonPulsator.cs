/*
 * Throbs between normal size and Scale, either by itself while enabled or on request through Play
 * and PlayStop.
 */
namespace Game.UI;

/// <summary>Makes its object throb, also while the game stands still.</summary>
public sealed class UiButtonPulsator : Component
{
    private Tween? _tween;

    public bool PlayOnAwake { get; init; } = true;
    public float Scale { get; init; } = 1.08f;
    public float Duration { get; init; } = 0.5f;
    public Ease ScaleEase { get; init; } = Ease.InOutSine;

    public void Play() => PlayStop(true);

    public void PlayStop(bool state)
    {
        _tween?.Kill();
        // The tween starts from the current size, so a restart in mid-throb must first return to
        // 1, or that size would become the new low point.
        this.Scaled(1);
        _tween = state ? Transform.TweenScale(Scale, Duration).Eased(ScaleEase).Looped(yoyo: true).Unscaled() : null;
    }

    protected override void OnEnable()
    {
        if (PlayOnAwake)
            Play();
    }

    protected override void OnDisable()
    {
        if (PlayOnAwake)
            PlayStop(false);
    }
}
