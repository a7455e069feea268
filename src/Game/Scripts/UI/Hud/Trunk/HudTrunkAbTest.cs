namespace Game.UI;

/// <summary>With an unload building the cargo bar is a gauge; without one only its counters show, over the robot.</summary>
public sealed class HudTrunkAbTest : Component
{
    [Inject]
    private readonly GameProfile _gameProfile = null!;

    /// <summary>Where the bar stands, as a point of its parent in parts of its size.</summary>
    public required Vector2 DefaultPlace { get; init; }

    public required Vector2 OverTheHeroPlace { get; init; }
    public required CanvasGroup TrunkFillCanvasGroup { get; init; }

    protected override void OnFirstFrame()
    {
        var hasUnloadBuilding = _gameProfile.MeatUnloadBuildingEnabledABTesting.Value;
        TrunkFillCanvasGroup.Alpha = hasUnloadBuilding ? 1 : 0;
        this.CenteredOn(hasUnloadBuilding ? DefaultPlace : OverTheHeroPlace);
    }
}
