namespace Game.Configs;

/// <summary>The materials that the rules swap in.</summary>
public sealed record MaterialsConfig
{
    public required Material LockedBuilding { get; init; }
}
