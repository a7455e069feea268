/*
 * Works out the walking speed and its price from the level alone. Soft currency is charged at each
 * level, and from level 57 on 4 purple flashes are added each time.
 */
namespace Game.Configs;

/// <summary>How fast the robot walks.</summary>
public sealed class RobotSpeedConfig : UpgradeConfigBase
{
    /// <summary>
    /// Each level adds 1 up to level 16, 0.5 up to level 60 and 0.2 after that, but the cast drops
    /// the fraction, so some levels bring no gain: levels 16 and 17 both give 31, and level 18
    /// gives 32.
    /// </summary>
    public override float GetValueByLevel(int level) =>
        (int)(level + 15 - 0.5 * Past(16, level) - 0.3 * Past(60, level));

    public override int GetMoneyCostByLevel(int level) => Compounded(20, 1.2f, level);

    public override int GetLightBlueFlashCostByLevel(int level) =>
        level switch
        {
            31 or 33 => 2,
            35 => 3,
            37 or 40 => 4,
            43 => 5,
            46 => 6,
            _ => 0,
        };

    public override int GetPurpleFlashCostByLevel(int level) =>
        level switch
        {
            19 => 3,
            22 or 33 or 35 or 37 or >= 57 => 4,
            25 or 28 or 48 or 50 or 52 or 55 or 56 => 5,
            _ => 0,
        };

    public override int GetRedFlashCostByLevel(int level) =>
        level switch
        {
            48 => 6,
            50 => 8,
            52 => 10,
            55 => 15,
            56 => 20,
            _ => 0,
        };
}
