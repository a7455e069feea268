/*
 * Makes the number of hands equal to the level and prices each one. Early soft prices are set by
 * hand and later ones follow a formula, with flashes added at chosen levels: level 4 costs 8000
 * soft, 4 purple and 4 red.
 */
namespace Game.Configs;

/// <summary>How many hands the robot has.</summary>
public sealed class TentaclesCountConfig : UpgradeConfigBase
{
    public override float GetValueByLevel(int level) => level;

    /// <summary>
    /// The formula takes over at level 8, and subtracting 8 makes its first price exactly 200,000.
    /// The price then triples with each level: 600,000 at level 9 and 1,800,000 at level 10.
    /// </summary>
    public override int GetMoneyCostByLevel(int level) =>
        level switch
        {
            1 => 200,
            2 => 1000,
            3 => 2500,
            4 => 8000,
            5 => 22_000,
            6 => 68_000,
            7 => 140_000,
            _ => Compounded(200_000, 3, level - 8),
        };

    public override int GetWhiteFlashCostByLevel(int level) =>
        level switch
        {
            10 => 8,
            _ => 0,
        };

    public override int GetLightBlueFlashCostByLevel(int level) =>
        level switch
        {
            5 => 2,
            6 => 4,
            8 or 9 => 7,
            _ => 0,
        };

    public override int GetPurpleFlashCostByLevel(int level) =>
        level switch
        {
            3 => 2,
            4 => 4,
            5 => 7,
            7 => 10,
            10 => 5,
            _ => 0,
        };

    public override int GetRedFlashCostByLevel(int level) =>
        level switch
        {
            4 or 9 => 4,
            _ => 0,
        };
}
