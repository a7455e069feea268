namespace Game.UI;

/// <summary>Shows what a subscriber gets today.</summary>
public interface IDailyRewardScreen : IUiScreen
{
    IReadOnlyList<(CcyType Currency, int Amount)> Rewards { get; }
}
