/*
 * Works out the hands' reach and its price from the level alone. The base class calls the cost
 * overrides through GetCostByLevel when it lists a price; gears are not overridden and so cost 0.
 */
namespace Game.Configs;

/// <summary>How far the hands reach.</summary>
public sealed class AttackRadiusConfig : UpgradeConfigBase
{
    /// <summary>
    /// Each level adds 0.5 up to level 8, 0.25 up to level 50 and 0.1 after that: 19 at level 8,
    /// 29.5 at level 50 and 30.5 at level 60.
    /// </summary>
    public override float GetValueByLevel(int level) =>
        0.5f * level + 15 - 0.25f * Past(8, level) - 0.15f * Past(50, level);

    /// <summary>
    /// The price leaps from 80 at level 4 to 301 at level 5, as the exponent is the full level.
    /// </summary>
    public override int GetMoneyCostByLevel(int level) => level < 5 ? 80 : Compounded(150, 1.15f, level);

    public override int GetWhiteFlashCostByLevel(int level) =>
        level switch
        {
            54 => 2,
            56 => 4,
            58 => 6,
            60 => 10,
            70 => 17,
            _ => 0,
        };

    public override int GetLightBlueFlashCostByLevel(int level) =>
        level switch
        {
            41 => 2,
            43 or 52 => 4,
            45 or 47 => 6,
            50 => 3,
            63 => 12,
            64 => 14,
            66 => 16,
            _ => 0,
        };

    public override int GetPurpleFlashCostByLevel(int level) =>
        level switch
        {
            30 => 3,
            35 or 52 => 4,
            40 or 63 or 64 or 66 or 70 => 5,
            _ => 0,
        };

    public override int GetRedFlashCostByLevel(int level) =>
        level switch
        {
            50 => 3,
            52 or 56 or 58 => 5,
            54 => 8,
            70 => 12,
            > 70 => 6,
            _ => 0,
        };
}
