/*
 * Plays three tweens side by side on one message: a sideways stretch at once, then a rise and a
 * fade after their delays. The scale and position read at injection are the base for each run, and
 * the end of the fade puts the position back for the next.
 */
namespace Game.UI;

/// <summary>A text animation that is played with one call.</summary>
public interface IUiTextEffect
{
    void Play();
}

/// <summary>A short message that springs out, rises and fades, also while the game stands still.</summary>
public sealed class UiHeadshotEffect : Component, IUiTextEffect
{
    private Vector3 _startScale;
    private Vector2 _startPosition;

    public required RectTransform TargetRect { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }
    public float UpHeight { get; init; } = 120;
    public float UpDuration { get; init; } = 0.8f;
    public float UpDelay { get; init; } = 0.5f;
    public Ease UpEase { get; init; } = Ease.OutSine;
    public float FadeDuration { get; init; } = 0.4f;
    public float FadeDelay { get; init; } = 1;
    public Ease FadeEase { get; init; } = Ease.InSine;
    public float ScaleFrom { get; init; } = 0.4f;
    public float ScaleTarget { get; init; } = 1;
    public float ScaleDuration { get; init; } = 0.7f;
    public Ease ScaleEase { get; init; } = Ease.OutElastic;
    public float ScaleOvershoot { get; init; } = EaseCurves.DefaultOvershoot;
    public float ScalePeriod { get; init; }

    public void Play()
    {
        CanvasGroup.Alpha = 1;
        TargetRect
            .TweenAnchoredPosition(_startPosition + Vector2.UnitY * UpHeight, UpDuration)
            .Delayed(UpDelay)
            .Eased(UpEase)
            .Unscaled();
        // The fade must finish last, as its end returns the text to its start unseen. By default
        // the rise ends at 0.5 + 0.8 = 1.3 s and the fade at 1 + 0.4 = 1.4 s; a longer rise would
        // go on moving the text afterwards.
        CanvasGroup
            .TweenAlpha(0, FadeDuration)
            .Delayed(FadeDelay)
            .Eased(FadeEase)
            .Unscaled()
            .OnComplete(() => TargetRect.AnchoredPosition = _startPosition);
        // Only the width is stretched, from 0.4 of its rest value by default; the elastic ease
        // carries it past the target before it settles.
        Tween
            .Value(ScaleFrom, ScaleTarget, ScaleDuration, stretch =>
                TargetRect.LocalScale = _startScale with { X = _startScale.X * stretch }
            )
            .Eased(ScaleEase, ScaleOvershoot, ScalePeriod)
            .Unscaled()
            .OwnedBy(this);
    }

    protected override void OnInjected() =>
        (_startScale, _startPosition) = (TargetRect.LocalScale, TargetRect.AnchoredPosition);
}
