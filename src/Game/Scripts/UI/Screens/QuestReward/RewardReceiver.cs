/*
 * Credits the player for a reward screen, with one Visit overload for each kind. SetQuest must
 * come before a quest reward screen is visited, because the amount and type are looked up in the
 * config by the stored quest. The farm and daily visits do not read that quest.
 */
namespace Game.UI;

/// <summary>Pays what a reward screen promises.</summary>
public sealed class RewardReceiver(
    GameProfile gameProfile,
    IGameProfileManager gameProfileManager,
    QuestConfig questConfig,
    IGameController gameController
) : IRewardScreenVisitor
{
    private EQuest _currentQuest;

    public void SetQuest(EQuest quest) => _currentQuest = quest;

    public void Visit(IUiQuestRewardScreen questRewardScreen)
    {
        var quest = questConfig.Quests[_currentQuest];
        // A reward of zero or less neither pays nor plays an effect, whatever its type.
        if (quest.SoftReward <= 0)
            return;
        // Paying comes first, so a type that Pay does not know throws before any effect starts.
        Pay(quest.SoftReward, quest.RewardType);
        questRewardScreen.PlayReceiveRewardEffect(quest.SoftReward, quest.RewardType);
    }

    public void Visit(IUIQuestFarmUnlockedScreen farmUnlockedScreen)
    {
        // The higher farm level is itself the reward here, so no currency is credited.
        gameProfile.Upgrades[EUpgrade.MeatFarmLevel].Value++;
        gameProfileManager.Save();
    }

    public void Visit(IDailyRewardScreen dailyScreen)
    {
        // A currency may occur twice, as gems do once the permanent gems are added; each entry is
        // credited in turn, and one save covers them all.
        foreach (var (currency, amount) in dailyScreen.Rewards)
            gameProfile.Credit(currency, amount);
        gameProfileManager.Save();
    }

    private void Pay(int amount, EQuestRewardType type)
    {
        switch (type)
        {
            case EQuestRewardType.None:
                break;
            case EQuestRewardType.Meat:
                gameController.AddSoftCcy(amount);
                break;
            case EQuestRewardType.Exp:
                gameProfileManager.AddExp(amount);
                break;
            case EQuestRewardType.Gem:
                gameController.AddHardCcy(amount);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(type));
        }
    }
}
