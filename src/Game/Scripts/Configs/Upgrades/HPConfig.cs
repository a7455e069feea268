/*
 * Works out health and its price from the level; the price is in soft currency alone.
 */
namespace Game.Configs;

/// <summary>The robot's health.</summary>
public sealed class HPConfig : UpgradeConfigBase
{
    /// <summary>
    /// Level 10 gives 1.03^10 × 40 = 53.76, so 53.
    /// </summary>
    public override float GetValueByLevel(int level) => MathF.Floor(MathF.Pow(1.03f, level) * (2 * level + 20));

    public override int GetMoneyCostByLevel(int level) => Compounded(400, 1.3f, level);
}
