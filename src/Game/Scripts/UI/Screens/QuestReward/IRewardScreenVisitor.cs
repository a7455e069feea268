namespace Game.UI;

/// <summary>Something done to a reward screen that depends on its kind: opening it, closing it, paying it.</summary>
public interface IRewardScreenVisitor
{
    /// <summary>Chooses the quest whose reward later visits deal with.</summary>
    void SetQuest(EQuest quest);
    void Visit(IUiQuestRewardScreen questRewardScreen);
    void Visit(IUIQuestFarmUnlockedScreen farmUnlockedScreen);
    void Visit(IDailyRewardScreen dailyScreen);
}
