/*
 * Turns the pointer's place along the track into a value between Min and Max. Presses and drags go
 * through Value, which notifies, while SetWithoutNotify clamps, stores and moves the visuals
 * silently.
 */
namespace Engine.UI;

/// <summary>A value chosen along a horizontal track.</summary>
public sealed class Slider : Control
{
    private float _value;

    public float Min { get; init; }
    public float Max { get; init; } = 1;
    public Image? Fill { get; init; }
    public RectTransform? Handle { get; init; }
    public Command<float> OnValueChanged { get; } = new();

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotify(value);
            // Compared after clamping, so pushing past an end already reached raises nothing.
            if (_value != before)
                OnValueChanged.Execute(_value);
        }
    }

    protected internal override bool TakesDrags => true;

    public void SetWithoutNotify(float value)
    {
        _value = Math.Clamp(value, Min, Max);
        var share = Scalar.InverseLerp(Min, Max, _value);
        Fill?.FillAmount = share;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }

    public override void OnPointerDown(Vector2 point) => OnPointerDrag(point);

    /// <summary>
    /// Brings the starting value into range and places the fill and handle: with Min 2, an unset
    /// slider starts at 2.
    /// </summary>
    protected override void OnCreate() => SetWithoutNotify(_value);

    protected internal override void OnPointerDrag(Vector2 point)
    {
        var track = this.RectTransform;
        Value = Scalar.Lerp(Min, Max, Scalar.InverseLerp(track.Rect.X, track.Rect.Max.X, track.FromScreen(point).X));
    }
}
