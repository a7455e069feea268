/*
 * Sets alpha to 0.4 first, because the tween starts from the current value, then swings between
 * that and 1.
 */
namespace Game.Tutorial;

/// <summary>Arrows that blink.</summary>
public sealed class ArrowsHint : TweenedHintBase
{
    private const float FaintestAlpha = 0.4f;

    public required CanvasGroup CanvasGroup { get; init; }

    protected override Tween Animate()
    {
        CanvasGroup.Alpha = FaintestAlpha;
        return CanvasGroup.TweenAlpha(1, Config.BlinkPeriod).Eased(Ease.OutSine).Looped(yoyo: true);
    }
}
