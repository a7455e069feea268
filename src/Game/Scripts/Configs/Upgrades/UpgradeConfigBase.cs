namespace Game.Configs;

/// <summary>What one upgrade is worth at each level, and what each level costs.</summary>
public abstract class UpgradeConfigBase
{
    public required int MaxLevel { get; init; }

    public abstract float GetValueByLevel(int level);

    public virtual int GetMoneyCostByLevel(int level) => 0;

    public virtual int GetGearsCostByLevel(int level) => 0;

    public virtual int GetWhiteFlashCostByLevel(int level) => 0;

    public virtual int GetLightBlueFlashCostByLevel(int level) => 0;

    public virtual int GetPurpleFlashCostByLevel(int level) => 0;

    public virtual int GetRedFlashCostByLevel(int level) => 0;

    public UpgradeData GetUpgradeData(int level) => new(GetPriceByLevel(level), GetValueByLevel(level));

    public UpgradeCost[] GetPriceByLevel(int level) =>
        [
            new(CcyType.Soft, GetMoneyCostByLevel(level)),
            new(CcyType.Gears, GetGearsCostByLevel(level)),
            new(CcyType.WhiteFlash, GetWhiteFlashCostByLevel(level)),
            new(CcyType.LightBlueFlash, GetLightBlueFlashCostByLevel(level)),
            new(CcyType.PurpleFlash, GetPurpleFlashCostByLevel(level)),
            new(CcyType.RedFlash, GetRedFlashCostByLevel(level)),
        ];

    /// <summary>A price that grows by a factor with every level.</summary>
    protected static int Compounded(float start, float factor, int level) =>
        Scalar.FloorToInt(start * MathF.Pow(factor, level));

    /// <summary>How many levels lie beyond a threshold.</summary>
    protected static int Past(int threshold, int level) => Math.Max(level - threshold, 0);
}

public readonly record struct UpgradeData(UpgradeCost[] Price, float Value);
