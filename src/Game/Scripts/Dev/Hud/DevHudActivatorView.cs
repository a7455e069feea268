namespace Game.Dev;

/// <summary>The unseen button whose taps open the testers' panel.</summary>
public interface IDevHudActivatorView
{
    Command OnActivateButtonClick { get; }
}

/// <inheritdoc cref="IDevHudActivatorView"/>
public sealed class DevHudActivatorView : Component, IDevHudActivatorView
{
    [Inject]
    private readonly FeatureFlags _featureFlagsConfig = null!;

    public Button? ActivateButton { get; init; }
    public Command OnActivateButtonClick { get; } = new();

    protected override void OnFirstFrame()
    {
        if (_featureFlagsConfig.WithDevHud)
            ActivateButton?.OnClick.Subscribe(() => OnActivateButtonClick.Execute()).AddTo(this);
    }
}
