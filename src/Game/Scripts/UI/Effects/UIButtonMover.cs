namespace Game.UI;

/// <summary>Bobs its object up and down, also while the game stands still.</summary>
public sealed class UIButtonMover : Component
{
    private Tween? _tween;
    private Vector2 _startPosition;

    public bool PlayOnAwake { get; init; } = true;
    public float EndLocalValue { get; init; } = 24;
    public float Duration { get; init; } = 0.5f;
    public Ease ScaleEase { get; init; } = Ease.InOutSine;

    // The place is kept relative to the anchors, so that it stays right when the window is resized.
    protected override void OnCreate() => _startPosition = this.RectTransform.AnchoredPosition;

    protected override void OnEnable()
    {
        this.RectTransform.AnchoredPosition = _startPosition;
        if (PlayOnAwake)
            _tween = this
                .RectTransform.TweenAnchoredPosition(_startPosition + Vector2.UnitY * EndLocalValue, Duration)
                .Eased(ScaleEase)
                .Looped(yoyo: true)
                .Unscaled();
    }

    protected override void OnDisable() => _tween?.Kill();
}
