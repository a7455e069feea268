namespace Game.Configs;

/// <summary>One level of the battle pass: the points at which it is reached, and the prizes of its two tracks.</summary>
public sealed class BattlePassRewardModel
{
    /// <summary>The total points at which this level is reached.</summary>
    public int NeededExperience { get; init; }
    public List<BattlePassReward> BattlePassFreeRewards { get; init; } = [];
    public List<BattlePassReward> BattlePassPremiumRewards { get; init; } = [];

    public void AddFreeReward(EBattlePassRewardType type) => BattlePassFreeRewards.Add(BattlePassReward.Create(type));

    public void AddPremiumReward(EBattlePassRewardType type) =>
        BattlePassPremiumRewards.Add(BattlePassReward.Create(type));

    /// <summary>Every prize of the level, on both tracks.</summary>
    public IEnumerable<BattlePassReward> AllRewards => BattlePassFreeRewards.Concat(BattlePassPremiumRewards);
}
