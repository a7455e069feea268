/*
 * Supplies the shared level panel with the farm's two upgrades, the progress its next level needs,
 * and the level at which it stops.
 */
namespace Game.UI;

/// <summary>The meat farm's level panel.</summary>
public sealed class UIBuildingLevelController(
    IUIBuildingLevelView view,
    GameProfile gameProfile,
    IGameProfileManager gameProfileManager,
    EUpgrade type
) : BuildingLevelPanelController(view, gameProfile, gameProfileManager, type)
{
    /// <summary>
    /// Multiplied by the level to give the target: level 1 needs 20, level 3 needs 60.
    /// </summary>
    private const int MaxLevelThreshold = 20;

    protected override EUpgrade[] Upgrades { get; } = [EUpgrade.MeatCapacity, EUpgrade.MeatProduction];
    protected override int Target => Level * MaxLevelThreshold;

    protected override void DisplayBuyButton(IUIBuildingLevelView panel, int progress)
    {
        panel.TryDisplayBuyButton(progress, Target);
        // Passed as true or false on each display, so the panel is also told when the farm is
        // below its top level.
        panel.SetMaxLevel(Level >= FarmProductivity.MaxFarmLevel);
    }
}
