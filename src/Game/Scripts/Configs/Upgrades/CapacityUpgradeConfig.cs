/*
 * Works out the hold's size and its price from the level alone. The flash costs overlap at some
 * levels, so level 45 asks for 5 white and 5 red on top of the soft price.
 */
namespace Game.Configs;

/// <summary>How much the cargo hold takes.</summary>
public sealed class CapacityUpgradeConfig : UpgradeConfigBase
{
    /// <summary>
    /// A straight line times a compound factor of 1.05, damped to about 1.0185 past level 14. Level
    /// 14 gives 59 and level 15 gives 64, rounded down.
    /// </summary>
    public override float GetValueByLevel(int level) =>
        MathF.Floor(MathF.Pow(1.05f, level) * (2 * level + 2) * MathF.Pow(0.97f, Past(14, level)));

    public override int GetMoneyCostByLevel(int level) => Compounded(20, 1.25f, level);

    public override int GetWhiteFlashCostByLevel(int level) =>
        level switch
        {
            45 => 5,
            >= 46 => 3,
            _ => 0,
        };

    public override int GetLightBlueFlashCostByLevel(int level) =>
        level switch
        {
            30 => 8,
            33 or 36 => 4,
            _ => 0,
        };

    /// <summary>
    /// From level 46 on, each level costs these 2 as well as 3 white flashes.
    /// </summary>
    public override int GetPurpleFlashCostByLevel(int level) =>
        level switch
        {
            25 => 1,
            28 or >= 46 => 2,
            30 or 40 => 5,
            _ => 0,
        };

    public override int GetRedFlashCostByLevel(int level) =>
        level switch
        {
            33 => 4,
            40 or 45 => 5,
            _ => 0,
        };
}
