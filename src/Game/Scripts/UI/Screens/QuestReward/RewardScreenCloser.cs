/*
 * Switches off the rays of a quest reward or farm screen, undoing what RewardScreenOpener switched
 * on. No quest data is needed for that, so SetQuest does nothing.
 */
namespace Game.UI;

/// <summary>Stills a reward screen as it closes.</summary>
public sealed class RewardScreenCloser : IRewardScreenVisitor
{
    public void SetQuest(EQuest quest) { }

    public void Visit(IUiQuestRewardScreen questRewardScreen) => questRewardScreen.RayEffectPlayStop(false);

    public void Visit(IUIQuestFarmUnlockedScreen farmUnlockedScreen) => farmUnlockedScreen.RayEffectPlayStop(false);

    public void Visit(IDailyRewardScreen dailyScreen) =>
        throw new NotImplementedException("The daily reward is no part of a quest's rewards.");
}
