namespace Game.Tools;

/// <summary>Shows each object while its toggle is on.</summary>
public sealed class EnhancedToggleGroup : Component
{
    public required Dictionary<Toggle, SceneObject> ToggleStates { get; init; }

    protected override void OnFirstFrame()
    {
        foreach (var (toggle, shown) in ToggleStates)
            toggle.OnValueChanged.Prepend(toggle.IsOn).Subscribe(shown.SetActive).AddTo(this);
    }
}
