/*
 * Carries the numbers that shape the suction dust, with no logic of its own. A value that is not
 * set keeps the default given beside it, or 0 where none is given.
 */
namespace Game.Configs;

/// <summary>The dust that the suction nozzle draws in.</summary>
public sealed record ParticlesConfig
{
    /// <summary>
    /// Has no initializer, so it starts at 0 and the default offsets run from 0 to 0.2.
    /// </summary>
    public float SuctionPointMinOffset { get; init; }
    public float SuctionPointMaxOffset { get; init; } = 0.2f;
    public float Range0 { get; init; } = 4;
    public float Angle0 { get; init; } = 45;
    public float SizeMultiplierX { get; init; } = 2;
    public float StartSizeBaseMin { get; init; } = 8;
    public float StartSizeBaseMax { get; init; } = 13;
    public float LifetimeModifier { get; init; } = 0.3f;
    public float LengthModifier { get; init; } = 1;
    public float Length { get; init; } = 0.5f;
    public float AngleMultiplier { get; init; } = 0.9f;
    public float MinAngleEmission { get; init; } = 20;
    public float MaxAngleEmission { get; init; } = 75;
    public float EntranceWidth { get; init; } = 0.35f;
    public Vector2 DotsSpeed { get; init; } = new(5, 30);
    public Vector2 DotsSize { get; init; } = new(0.04f, 0.09f);
    public float DotsSizePow { get; init; } = 2;
    public float DotsFrequency { get; init; } = 650;
    /// <summary>
    /// The default of 200 lies below the 650 of DotsFrequency; change the two together to keep that
    /// order.
    /// </summary>
    public float MinDotsFrequency { get; init; } = 200;
    public float DotsAngleMul { get; init; } = 1;
    public float DotsMinRadiusShare { get; init; } = 0.25f;
}
