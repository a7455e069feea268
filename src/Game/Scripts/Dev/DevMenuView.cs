namespace Game.Dev;

/// <summary>A small panel whose sliders tune the haptics of the running game.</summary>
/// <remarks>
/// Disabling it lets go of everything, the sliders too; enabling it again brings back only its two buttons, since
/// the sliders are bound once, at its first frame.
/// </remarks>
public sealed class DevMenuView : Component
{
    private readonly CompositeDisposable _lifetimeDisposables = [];

    [Inject]
    private readonly HapticConfig _hapticConfig = null!;

    public required SceneObject DevMenuPanel { get; init; }
    public required Button DevMenuOpenButton { get; init; }
    public required Button DevMenuCloseButton { get; init; }
    public required DevParameterView HapticGrassFreq { get; init; }
    public required DevParameterView ShorterHapticDelayRatio { get; init; }

    public void OpenClose(bool open) => DevMenuPanel.SetActive(open);

    protected override void OnEnable()
    {
        DevMenuOpenButton.OnClick.Subscribe(() => OpenClose(true)).AddTo(_lifetimeDisposables);
        DevMenuCloseButton.OnClick.Subscribe(() => OpenClose(false)).AddTo(_lifetimeDisposables);
    }

    protected override void OnFirstFrame()
    {
        Bind(HapticGrassFreq, _hapticConfig.GrassEraseMaxHapticInSecond, value =>
            _hapticConfig.GrassEraseMaxHapticInSecond = value
        );
        Bind(ShorterHapticDelayRatio, _hapticConfig.ShorterHapticDelayRatio, value =>
            _hapticConfig.ShorterHapticDelayRatio = value
        );
    }

    protected override void OnDisable() => _lifetimeDisposables.Clear();

    private void Bind(DevParameterView parameter, float current, Action<float> write)
    {
        parameter.SetValueWithoutNotify(current);
        parameter.OnValueChanged.Subscribe(write).AddTo(_lifetimeDisposables);
    }
}
