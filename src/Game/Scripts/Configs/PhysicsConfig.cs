using System.ComponentModel.DataAnnotations;

namespace Game.Configs;

/// <summary>The world's physics.</summary>
public sealed record PhysicsConfig
{
    /// <summary>Along the up axis.</summary>
    [Range(-100f, 0f)]
    public float Gravity { get; init; } = -9.81f;
}
