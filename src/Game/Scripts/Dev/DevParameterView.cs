namespace Game.Dev;

/// <summary>A slider with its value written beside it.</summary>
public sealed class DevParameterView : Component
{
    public required int FractionDigits { get; init; }
    public required Slider Slider { get; init; }
    public required Label ValueText { get; init; }

    public Observable<float> OnValueChanged => Slider.OnValueChanged;

    public void SetValueWithoutNotify(float value)
    {
        Slider.SetWithoutNotify(value);
        Write(value);
    }

    protected override void OnCreate() => OnValueChanged.Subscribe(Write).AddTo(this);

    private void Write(float value) => ValueText.Text = value.ToString($"F{FractionDigits}");
}
