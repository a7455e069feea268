namespace Game.UI;

/// <summary>Shows one of two objects by a toggle's value, and reports the value from its first frame on.</summary>
public sealed class EnhancedToggle : Component
{
    public required Toggle DefaultToggle { get; init; }
    public SceneObject? OnState { get; init; }
    public SceneObject? OffState { get; init; }

    public bool IsOn { get; private set; }
    public Command<bool> OnValueChanged { get; } = new();

    public void UpdateState(bool isOn) => DefaultToggle.IsOn = isOn;

    public void ChangeState()
    {
        IsOn = DefaultToggle.IsOn;
        OnState?.SetActive(IsOn);
        OffState?.SetActive(!IsOn);
        OnValueChanged.Execute(IsOn);
    }

    protected override void OnFirstFrame()
    {
        ChangeState();
        DefaultToggle.OnValueChanged.Subscribe(_ => ChangeState()).AddTo(this);
    }
}
