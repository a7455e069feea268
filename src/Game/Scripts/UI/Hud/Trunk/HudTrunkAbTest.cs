namespace Game.UI;

/// <summary>With an unload building the cargo bar is a gauge; without one only its counters show, over the robot.</summary>
public sealed class HudTrunkAbTest : Component
{
    [Inject]
    private readonly GameProfile _gameProfile = null!;

    public required Vector2 DefaultPosition { get; init; }
    public required Vector2 OverTheHeroPosition { get; init; }
    public required CanvasGroup TrunkFillCanvasGroup { get; init; }

    protected override void OnFirstFrame()
    {
        var hasUnloadBuilding = _gameProfile.MeatUnloadBuildingEnabledABTesting.Value;
        TrunkFillCanvasGroup.Alpha = hasUnloadBuilding ? 1 : 0;
        this.RectTransform.AnchoredPosition = hasUnloadBuilding ? DefaultPosition : OverTheHeroPosition;
    }
}
