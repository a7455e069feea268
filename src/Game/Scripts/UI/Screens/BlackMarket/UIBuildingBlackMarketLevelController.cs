namespace Game.UI;

/// <summary>The black market's level panel. Its levels are not for sale here, so its button never shows.</summary>
public sealed class UIBuildingBlackMarketLevelController(
    IBlackMarketData blackMarketData,
    IUIBuildingLevelView view,
    GameProfile gameProfile,
    IGameProfileManager gameProfileManager,
    EUpgrade type
) : BuildingLevelPanelController(view, gameProfile, gameProfileManager, type)
{
    protected override EUpgrade[] Upgrades { get; } =
    [EUpgrade.Turbotentacles, EUpgrade.Stomach, EUpgrade.Hullup, EUpgrade.Strongthread];
    protected override int Target => blackMarketData.GetSummaryMaxIndex();

    protected override void DisplayBuyButton(IUIBuildingLevelView panel, int progress) =>
        panel.TryDisplayBuyButton(0, 1);
}
