namespace Game.Configs;

/// <summary>The table of human kinds and the manners they share. Each vector is a range to draw from.</summary>
public sealed record HumansConfig
{
    public Dictionary<EHuman, HumanConfig> HumanTypes { get; init; } = [];
    public float AnimationSpeedOffset { get; init; } = 0.2f;
    public float AnimationSpeedMultiplier { get; init; } = 2;
    public float AnimationSpeedRateOffset { get; init; }
    public float AnimationSpeedRateMultiplier { get; init; }
    public Vector2 TimeToChangeDirection { get; init; }
    public float RotateSpeed { get; init; }
    public required Curve AccelerationCurve { get; init; }
    public float MaxSpeedDiameterPercent { get; init; }
    public Vector2 PercentToStop { get; init; }
    public float PercentToMaxSpeed { get; init; }
    public float PercentToNormalSpeed { get; init; }
    public Vector2 MaxDistancePercent { get; init; }
    public Vector2 TimeInIdle { get; init; }
    public Vector2 TimeInIdleFlying { get; init; }
    public Vector2 TimeInEscapeAfterHeroColliderExit { get; init; }

    public HumanConfig GetConfig(EHuman type) => HumanTypes[type];

    /// <summary>This table with every kind's speeds scaled by the game's balance.</summary>
    public HumansConfig ScaledBy(BalanceConfig balance) =>
        this with
        {
            HumanTypes = HumanTypes.ToDictionary(kind => kind.Key, kind => kind.Value.ScaledBy(balance)),
        };
}
