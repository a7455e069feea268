/*
 * Works out the drain speed and its price from the level alone. Soft currency is charged at each
 * level, while gears and flashes are added at chosen levels: level 76 also costs 12 gears and 4
 * purple flashes.
 */
namespace Game.Configs;

/// <summary>How fast a hand drains its catch.</summary>
public sealed class AttackSpeedUpgradeConfig : UpgradeConfigBase
{
    /// <summary>
    /// Rounded down twice, first inside Compounded: level 11 gives 31 × 0.98 = 30.38, so 30. Growth
    /// per level is about 7% up to level 10, 4.9% up to level 150 and 1.7% beyond.
    /// </summary>
    public override float GetValueByLevel(int level) =>
        MathF.Floor(
            MathF.Pow(0.98f, Past(10, level)) * Compounded(15, 1.07f, level) * MathF.Pow(0.97f, Past(150, level))
        );

    /// <summary>
    /// Level 1 is set apart at 5, where the formula would give 21; level 2 costs 23.
    /// </summary>
    public override int GetMoneyCostByLevel(int level) => level == 1 ? 5 : Compounded(20, 1.09f, level);

    public override int GetGearsCostByLevel(int level) =>
        level switch
        {
            60 => 4,
            65 => 8,
            72 => 10,
            76 => 12,
            80 or 85 or 90 => 20,
            _ => 0,
        };

    public override int GetLightBlueFlashCostByLevel(int level) =>
        level switch
        {
            70 => 6,
            _ => 0,
        };

    public override int GetPurpleFlashCostByLevel(int level) =>
        level switch
        {
            55 or (>= 76 and <= 90) => 4,
            >= 91 and <= 100 => 6,
            >= 101 and <= 110 => 8,
            >= 111 => 10,
            _ => 0,
        };
}
