namespace Game.Configs;

/// <summary>Exchange rates, and the multipliers that turn table values into world units.</summary>
public sealed record BalanceConfig
{
    public const float UpgradesRadiusMultiplier = 1;

    public int OilExchangeRate { get; init; }

    /// <summary>Pay X meat, receive Y gems.</summary>
    public Vector2Int SoftToHard { get; init; }

    /// <summary>Pay X gems, receive Y meat.</summary>
    public Vector2Int HardToSoft { get; init; }
    public float RadiusMultiplier { get; init; }
    public float SpawnerRadiusMultiplier { get; init; }
    public float HeroSpeedMultiplier { get; init; }
    public float HumanSpeedMultiplier { get; init; }

    public float GetHeroRadiusMultiplier() => RadiusMultiplier;

    public float GetHumansRadiusMultiplier() => SpawnerRadiusMultiplier;
}
