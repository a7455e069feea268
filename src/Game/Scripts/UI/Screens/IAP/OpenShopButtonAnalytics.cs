namespace Game.UI;

/// <summary>Tells analytics by which button the shop was opened.</summary>
public sealed class OpenShopButtonAnalytics : Component
{
    [Inject]
    private readonly GameplayAnalytics _gameplayAnalytics = null!;

    public required Button Button { get; init; }
    public required string From { get; init; }

    protected override void OnCreate() =>
        Button.OnClick.Subscribe(() => _gameplayAnalytics.ReportOpenIAP(From)).AddTo(this);
}
