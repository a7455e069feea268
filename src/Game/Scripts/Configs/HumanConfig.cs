namespace Game.Configs;

/// <summary>How one kind of human moves and fights. The active values hold while it flees or attacks.</summary>
public sealed record HumanConfig
{
    private float _speedMultiplier = 1;

    public bool HumanAlwaysMoving { get; init; }
    public EHumanBehavior Behavior { get; init; }
    public float MoveSpeed { get; init; }
    public float Acceleration { get; init; }
    public float ActiveMoveSpeed { get; init; }
    public float ActiveAcceleration { get; init; }
    public float AdditionalSpeedPerSecond { get; init; }
    public int Damage { get; init; }
    public float DetectRadius { get; init; }

    /// <summary>The seconds of peace between two attacks.</summary>
    public float CalmTime { get; init; }
    public EdibleParams Params { get; init; }

    public float NormalizeSpeed => _speedMultiplier * MoveSpeed;
    public float NormalizeActiveSpeed => _speedMultiplier * ActiveMoveSpeed;
    public float NormalizeAcceleration => _speedMultiplier * Acceleration;
    public float NormalizeActiveAcceleration => _speedMultiplier * ActiveAcceleration;
    public float NormalizeAdditionalSpeedPerSecond => _speedMultiplier * AdditionalSpeedPerSecond;

    public HumanConfig ScaledBy(BalanceConfig balance) => this with { _speedMultiplier = balance.HumanSpeedMultiplier };
}
