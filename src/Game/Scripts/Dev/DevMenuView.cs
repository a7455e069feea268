namespace Game.Dev;

/// <summary>A small panel whose sliders tune the haptics of the running game.</summary>
public sealed class DevMenuView : Component
{
    [Inject]
    private readonly HapticConfig _hapticConfig = null!;

    public required SceneObject DevMenuPanel { get; init; }
    public required Button DevMenuOpenButton { get; init; }
    public required Button DevMenuCloseButton { get; init; }
    public required DevParameterView HapticGrassFreq { get; init; }
    public required DevParameterView ShorterHapticDelayRatio { get; init; }

    public void OpenClose(bool open) => DevMenuPanel.SetActive(open);

    protected override void OnFirstFrame()
    {
        DevMenuOpenButton.OnClick.Subscribe(() => OpenClose(true)).AddTo(this);
        DevMenuCloseButton.OnClick.Subscribe(() => OpenClose(false)).AddTo(this);
        Bind(HapticGrassFreq, _hapticConfig.GrassEraseMaxHapticInSecond, value =>
            _hapticConfig.GrassEraseMaxHapticInSecond = value
        );
        Bind(ShorterHapticDelayRatio, _hapticConfig.ShorterHapticDelayRatio, value =>
            _hapticConfig.ShorterHapticDelayRatio = value
        );
    }

    private void Bind(DevParameterView parameter, float current, Action<float> write)
    {
        parameter.SetValueWithoutNotify(current);
        parameter.OnValueChanged.Subscribe(write).AddTo(this);
    }
}
