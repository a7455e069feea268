namespace Game.Configs;

/// <summary>The meat that the player is given.</summary>
public sealed record SecondStarReward
{
    /// <summary>What a new profile starts with.</summary>
    public int StartCoins { get; init; }
    public List<int> Coins { get; init; } = [];
}
