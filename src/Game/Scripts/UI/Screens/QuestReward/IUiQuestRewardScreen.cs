/*
 * Gives the reward visitors what they need to fill the screen, switch its rays and play the
 * payout.
 */
namespace Game.UI;

/// <summary>Shows what a claimed quest pays.</summary>
public interface IUiQuestRewardScreen : IUiScreen
{
    void SetQuestReward(int reward, EQuestRewardType rewardType);
    void RayEffectPlayStop(bool state);
    void PlayGetCoinEffect(int reward);
    void PlayReceiveRewardEffect(int reward, EQuestRewardType type);
}
