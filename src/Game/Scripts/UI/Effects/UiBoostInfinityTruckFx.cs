/*
 * Runs two endless tweens while the object is enabled: one scales the whole object, the other
 * moves the highlight upwards and pauses before each repeat.
 */
namespace Game.UI;

/// <summary>Makes a boost's icon throb while a highlight sweeps up it.</summary>
public sealed class UiBoostInfinityTruckFx : Component
{
    private Tween? _tween;
    private Tween? _sequence;
    private Vector2 _startHighlightPosition;

    public required RectTransform Highlight { get; init; }
    public required RectTransform HighlightParent { get; init; }
    public required Vector3 ScaleTarget { get; init; }
    public required float ScaleDuration { get; init; }
    public required float HighlightDuration { get; init; }
    public required float HighlightDelay { get; init; }

    protected override void OnEnable()
    {
        // Read at each enabling; OnDisable puts the highlight back, so the same place is found
        // next time.
        _startHighlightPosition = Highlight.AnchoredPosition;
        // A highlight 40 high in a parent 100 high ends at Y = 140. X is kept, so the sweep is
        // vertical.
        var top = _startHighlightPosition with { Y = Highlight.SizeDelta.Y + HighlightParent.SizeDelta.Y };
        _tween = Transform.TweenScale(ScaleTarget, ScaleDuration).Eased(Ease.OutSine).Looped(yoyo: true);
        _sequence = new Sequence()
            .Append(Highlight.TweenAnchoredPosition(top, HighlightDuration).Eased(Ease.Linear))
            .AppendInterval(HighlightDelay)
            .Looped();
    }

    protected override void OnDisable()
    {
        Highlight.AnchoredPosition = _startHighlightPosition;
        _tween?.Kill();
        _sequence?.Kill();
    }
}
