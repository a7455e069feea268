/*
 * Switches on the rays of a quest reward or farm screen and, for a quest reward, shows the amount
 * and type found in the config. That lookup uses the quest stored by SetQuest, which must
 * therefore be called before the visit. Nothing is paid here.
 */
namespace Game.UI;

/// <summary>Fills a reward screen and sets it shining as it opens.</summary>
public sealed class RewardScreenOpener(QuestConfig questConfig) : IRewardScreenVisitor
{
    private EQuest _currentQuest;

    public void SetQuest(EQuest quest) => _currentQuest = quest;

    public void Visit(IUiQuestRewardScreen questRewardScreen)
    {
        var quest = questConfig.Quests[_currentQuest];
        questRewardScreen.RayEffectPlayStop(true);
        questRewardScreen.SetQuestReward(quest.SoftReward, quest.RewardType);
    }

    public void Visit(IUIQuestFarmUnlockedScreen farmUnlockedScreen) => farmUnlockedScreen.RayEffectPlayStop(true);

    public void Visit(IDailyRewardScreen dailyScreen) =>
        throw new NotImplementedException("The daily reward is no part of a quest's rewards.");
}
