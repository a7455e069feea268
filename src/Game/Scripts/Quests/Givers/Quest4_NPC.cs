/*
 * Closes Quest_4 on the giver's first frame, and answers the closing of its own quest by raising
 * the meat farm to at least level one.
 */
namespace Game.Quests;

/// <summary>The giver whose quest is worth a level of the meat farm. Its presence opens the farm from the start.</summary>
public sealed class Quest4_NPC : CarryingQuestNpc
{
    protected override bool ShowsHandIn => true;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Subscribed ahead of the Close below, so that the change it makes can be heard.
        Quests.WhenBecomes(Quest, EQuestState.Closed).Subscribe(OpenFarm).AddTo(this);
        Quests.Close(EQuest.Quest_4);
    }

    protected override void HandleQuestState(bool isChanged)
    {
        base.HandleQuestState(isChanged);
        // Needs at least one spawner in the list, or the index throws.
        if (IsQuestOpened && !Quarry.Any())
            HumanSpawnObjects[0].SpawnAdditional();
    }

    protected override void HumanEatenHandler(IHumanFacade human)
    {
        Cargo.Load(Quest, human);
        Quests.IncreaseProgress(Quest);
        Quests.TryComplete(Quest);
    }

    protected override void OnComplete() => PayThrough(EScreen.QuestReward, EScreen.FarmReward);

    private void OpenFarm()
    {
        var level = ProfileManager.GameProfile.Upgrades[EUpgrade.MeatFarmLevel];
        // Level 0 becomes 1, while level 3 stays 3.
        level.Value = Math.Max(level.Value, 1);
        ProfileManager.Save();
    }
}
