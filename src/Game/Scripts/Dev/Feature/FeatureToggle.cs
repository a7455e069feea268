/*
 * Copies the feature's state into the toggle once, at the first frame, then passes the toggle's
 * changes back. Later changes to the state from elsewhere do not move the toggle.
 */
namespace Game.Dev;

/// <summary>Lets a toggle switch a feature.</summary>
public sealed class FeatureToggle : Component
{
    [Inject]
    private readonly Features _features = null!;

    public required EFeature Feature { get; init; }
    public required Toggle Toggle { get; init; }

    public ReactiveProperty<bool> State => _features.State[Feature];

    protected override void OnFirstFrame()
    {
        Toggle.SetWithoutNotify(State.Value);
        Toggle.OnValueChanged.Subscribe(isOn => State.Value = isOn).AddTo(this);
    }
}
