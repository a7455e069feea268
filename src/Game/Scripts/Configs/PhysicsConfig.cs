namespace Game.Configs;

/// <summary>The world's physics.</summary>
public sealed record PhysicsConfig
{
    /// <summary>Along the up axis.</summary>
    public float Gravity { get; init; } = -9.81f;
}
