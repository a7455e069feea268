/*
 * Moves the content by its anchored Y, clamped between 0 and MaxOffset. A drag sets the offset
 * directly while the late update measures its speed, and after release that speed carries the
 * content on until it dies down.
 */
namespace Engine.UI;

/// <summary>Scrolls content that hangs from its top edge, by drag, fling and wheel.</summary>
public sealed class ScrollView : Control
{
    private const float WheelStep = 160;
    private const float Drag = 5;
    private const float RestingSpeed = 5;

    private float? _grabbedAt;
    private float _offsetLastFrame;
    private float _speed;

    public required RectTransform Content { get; init; }

    public float MaxOffset => MathF.Max(Content.Size.Y - this.RectTransform.Size.Y, 0);

    /// <summary>How much of the content has gone past the top edge.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, MaxOffset) };
    }

    protected internal override bool TakesDrags => true;

    /// <summary>
    /// Keeps the pointer's height less the offset, so the content does not jump when grabbed, and
    /// stops a running fling.
    /// </summary>
    public override void OnPointerDown(Vector2 point) =>
        (_grabbedAt, _speed) = (this.RectTransform.FromScreen(point).Y - Offset, 0);

    public override void OnPointerUp() => _grabbedAt = null;

    internal void Wheel(float notches) => (Offset, _speed) = (Offset - notches * WheelStep, 0);

    /// <summary>
    /// The subtraction binds before the ??, so without a grab the offset is set to itself.
    /// </summary>
    protected internal override void OnPointerDrag(Vector2 point) =>
        Offset = this.RectTransform.FromScreen(point).Y - _grabbedAt ?? Offset;

    protected override void OnDisable() => _speed = 0;

    protected override void OnLateUpdate()
    {
        var seconds = Time.UnscaledDeltaTime;
        if (_grabbedAt is not null && seconds > 0)
            _speed = Scalar.Lerp(_speed, (Offset - _offsetLastFrame) / seconds, seconds * 20);
        else
        {
            // Exponential decay makes the slowdown independent of frame rate: speed falls to about
            // 37% in 0.2 seconds.
            _speed = MathF.Abs(_speed) > RestingSpeed ? _speed * MathF.Exp(-Drag * seconds) : 0;
            Offset += _speed * seconds;
        }
        _offsetLastFrame = Offset;
    }
}
