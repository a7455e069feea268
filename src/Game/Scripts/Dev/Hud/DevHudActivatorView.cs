namespace Game.Dev;

/// <summary>The unseen button that opens the testers' panel once it has been tapped often enough.</summary>
public interface IDevHudActivatorView
{
    Command OnActivateButtonClick { get; }
}

/// <inheritdoc cref="IDevHudActivatorView"/>
public sealed class DevHudActivatorView : Component, IDevHudActivatorView
{
    [Inject]
    private readonly FeatureFlags _featureFlagsConfig = null!;

    /// <summary>Counts the taps on the button.</summary>
    public TapXtimes? ActivateButton { get; init; }

    public Command OnActivateButtonClick { get; } = new();

    protected override void OnFirstFrame()
    {
        if (_featureFlagsConfig.WithDevHud)
            ActivateButton?.Event.Subscribe(() => OnActivateButtonClick.Execute()).AddTo(this);
    }
}
