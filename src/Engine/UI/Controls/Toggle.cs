/*
 * Keeps a flag and shows the look that matches it. Clicks go through IsOn, which notifies only on
 * a change; SetWithoutNotify updates the looks alone.
 */
namespace Engine.UI;

/// <summary>A switch that a click flips, showing one of two looks.</summary>
public sealed class Toggle : Control
{
    private bool _isOn;

    public SceneObject? OnLook { get; init; }
    public SceneObject? OffLook { get; init; }
    public Command<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;
            SetWithoutNotify(value);
            OnValueChanged.Execute(value);
        }
    }

    public void SetWithoutNotify(bool isOn)
    {
        _isOn = isOn;
        OnLook?.SetActive(isOn);
        OffLook?.SetActive(!isOn);
    }

    /// <summary>
    /// Applied directly, since IsOn would return early on an equal value and leave the looks unset.
    /// </summary>
    protected override void OnCreate() => SetWithoutNotify(_isOn);

    protected internal override void OnPointerClick() => IsOn = !IsOn;
}
