/*
 * Holds the day's reward in two forms: the rows the player sees and the list that RewardReceiver
 * pays out. Separate SetReward overloads set them, so the caller must give both the same entries,
 * after ResetRewards has emptied the rows.
 */
namespace Game.UI;

/// <inheritdoc cref="IDailyRewardScreen"/>
public sealed class DailyRewardScreen : UiScreen, IDailyRewardScreen
{
    private IReadOnlyList<(CcyType Currency, int Amount)> _rewardsModel = [];

    public required Button CollectButton { get; init; }

    /// <summary>At least as many as the longest day's list.</summary>
    public required IReadOnlyList<DailyRewardComponent> RewardRows { get; init; }

    public IReadOnlyList<(CcyType Currency, int Amount)> Rewards => _rewardsModel;
    public override Observable<Unit> OnCollect => CollectButton.OnClick;

    public void ResetRewards()
    {
        foreach (var row in RewardRows)
            row.Object.SetActive(false);
    }

    public void SetReward(Sprite? icon, int count)
    {
        // A hidden row counts as free, so rewards fill the rows in order; with none left, First
        // throws.
        var row = RewardRows.First(row => !row.Object.ActiveSelf);
        row.Object.SetActive(true);
        row.SetReward(icon, count);
    }

    public void SetReward(IReadOnlyList<(CcyType Currency, int Amount)> rewards) => _rewardsModel = rewards;

    public override void Accept(IRewardScreenVisitor rewardScreenVisitor) => rewardScreenVisitor.Visit(this);
}
