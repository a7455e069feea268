using System.ComponentModel.DataAnnotations;

namespace Game.Configs;

/// <summary>What one upgrade is worth at each level, and what each level costs.</summary>
public abstract class UpgradeConfigBase
{
    /// <summary>How many levels there are: a price is worked out for each, and progress runs from the first to the last.</summary>
    [Range(2, 1000)]
    public required int MaxLevel { get; init; }

    public abstract float GetValueByLevel(int level);

    public virtual int GetMoneyCostByLevel(int level) => 0;

    public virtual int GetGearsCostByLevel(int level) => 0;

    public virtual int GetWhiteFlashCostByLevel(int level) => 0;

    public virtual int GetLightBlueFlashCostByLevel(int level) => 0;

    public virtual int GetPurpleFlashCostByLevel(int level) => 0;

    public virtual int GetRedFlashCostByLevel(int level) => 0;

    public UpgradeData GetUpgradeData(int level) => new(GetPriceByLevel(level), GetValueByLevel(level));

    /// <summary>The currencies that a price has a share in, in the order it lists them.</summary>
    public static IReadOnlyList<CcyType> PriceCurrencies { get; } =
    [CcyType.Soft, CcyType.Gears, CcyType.WhiteFlash, CcyType.LightBlueFlash, CcyType.PurpleFlash, CcyType.RedFlash];

    public UpgradeCost[] GetPriceByLevel(int level) =>
        [.. PriceCurrencies.Select(currency => new UpgradeCost(currency, GetCostByLevel(currency, level)))];

    /// <summary>One currency's share of a level's price.</summary>
    public int GetCostByLevel(CcyType currency, int level) =>
        currency switch
        {
            CcyType.Soft => GetMoneyCostByLevel(level),
            CcyType.Gears => GetGearsCostByLevel(level),
            CcyType.WhiteFlash => GetWhiteFlashCostByLevel(level),
            CcyType.LightBlueFlash => GetLightBlueFlashCostByLevel(level),
            CcyType.PurpleFlash => GetPurpleFlashCostByLevel(level),
            CcyType.RedFlash => GetRedFlashCostByLevel(level),
            _ => 0,
        };

    /// <summary>A price that grows by a factor with every level.</summary>
    protected static int Compounded(float start, float factor, int level) =>
        Scalar.FloorToInt(start * MathF.Pow(factor, level));

    /// <summary>How many levels lie beyond a threshold.</summary>
    protected static int Past(int threshold, int level) => Math.Max(level - threshold, 0);
}

public readonly record struct UpgradeData(UpgradeCost[] Price, float Value);
