namespace Game.Configs;

/// <summary>Aids for looking into the game.</summary>
public sealed record DebugConfig
{
    public bool RadiusAlwaysVisible { get; init; }
}
