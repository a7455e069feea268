namespace Game.Configs;

/// <summary>The experience that each of the hero's levels takes.</summary>
public sealed record HeroLevelsConfig
{
    /// <summary>Level 1 first. Levels beyond the list take the last entry.</summary>
    public List<long> LevelExp { get; init; } = [];
}
