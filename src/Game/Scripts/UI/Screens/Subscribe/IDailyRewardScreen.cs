namespace Game.UI;

/// <summary>Shows what a subscriber gets today.</summary>
public interface IDailyRewardScreen : IUiScreen
{
    IReadOnlyList<(CcyType Currency, int Amount)> Rewards { get; }

    /// <summary>Hides every row.</summary>
    void ResetRewards();

    /// <summary>Fills the first hidden row.</summary>
    void SetReward(Sprite? icon, int count);

    /// <summary>Keeps the list that a collect pays.</summary>
    void SetReward(IReadOnlyList<(CcyType Currency, int Amount)> rewards);
}
