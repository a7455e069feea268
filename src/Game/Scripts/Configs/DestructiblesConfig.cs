/*
 * Holds the tuning of props, fixed once the record is built; a number that the config leaves out
 * is 0, with no other default behind it.
 */
namespace Game.Configs;

/// <summary>How props burst, jump and disappear.</summary>
public sealed record DestructiblesConfig
{
    public float TorqueImpulseMax { get; init; }
    public Vector2 VelocityImpulseRange { get; init; }
    public float VelocityUpAddon { get; init; }
    public Vector2 JumpVelocityImpulseRange { get; init; }
    public float JumpMaxAngle { get; init; }
    public float DisappearDelay { get; init; }
    public float DisappearDuration { get; init; }
}
