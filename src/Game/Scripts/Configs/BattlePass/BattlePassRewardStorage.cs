namespace Game.Configs;

/// <summary>The battle pass's levels, numbered from 1 without gaps. Levels are never saved: they follow from points.</summary>
public sealed class BattlePassRewardStorage
{
    public Dictionary<int, BattlePassRewardModel> BattlePassRewardModels { get; init; } = [];

    public List<BattlePassRewardModel> GetBattlePassRewardModels() => [.. BattlePassRewardModels.Values];

    public BattlePassRewardModel GetBattlePassRewardModel(int level) => BattlePassRewardModels[level];

    /// <summary>
    /// The level the player is working towards: the first one not yet reached, or the last once all are. Reaching
    /// a level's points exactly counts as reaching it.
    /// </summary>
    public int GetLevelRewardModelByBattlePassValue(int passValue)
    {
        var count = BattlePassRewardModels.Count;
        for (var level = 1; level <= count; level++)
        {
            if (BattlePassRewardModels[level].NeededExperience > passValue)
                return level;
        }
        return count;
    }

    /// <summary>Puts an empty level under this number, in place of any that was there.</summary>
    public void AddRewards(int level) => BattlePassRewardModels[level] = new BattlePassRewardModel();
}
