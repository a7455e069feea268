namespace Game.UI;

/// <summary>Makes a rectangle swell and shrink for ever, from the first time it is shown.</summary>
public sealed class UiScaleTween : Component
{
    private Tween? _tween;

    public required RectTransform Rect { get; init; }
    public required float AnimationScale { get; init; }
    public required float AnimationDuration { get; init; }

    protected override void OnEnable() =>
        _tween ??= Rect.TweenScale(AnimationScale, AnimationDuration).Looped(yoyo: true);
}
