namespace Game.Dev;

/// <summary>A slider with its value written beside it as the tester moves it.</summary>
public sealed class DevParameterView : Component
{
    private readonly SerialDisposable _writing = new();

    public required int FractionDigits { get; init; }
    public required Slider Slider { get; init; }
    public required Label ValueText { get; init; }

    public Observable<float> OnValueChanged => Slider.OnValueChanged;

    /// <summary>Moves the slider quietly: neither its listeners nor its label hear of it.</summary>
    public void SetValueWithoutNotify(float value) => Slider.SetWithoutNotify(value);

    protected override void OnEnable() =>
        _writing.Disposable = OnValueChanged.Subscribe(value => ValueText.Text = value.ToString($"F{FractionDigits}"));

    protected override void OnDisable() => _writing.Disposable = null;
}
