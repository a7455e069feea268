namespace Game.Quests;

/// <summary>The giver whose progress is the meat farm's level.</summary>
public sealed class QuestUpgradeFarm : QuestNpcBase
{
    private ReactiveProperty<int> FarmLevel => ProfileManager.GameProfile.Upgrades[EUpgrade.MeatFarmLevel];

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        FarmLevel.Subscribe(_ => TryComplete()).AddTo(this);
    }

    protected override void HandleQuestState(bool isChanged)
    {
        base.HandleQuestState(isChanged);
        // A farm that was big enough all along can be claimed on the spot.
        if (TryComplete() && Zone.IsHeroInside.Value)
            HeroInsideHandler(true);
    }

    protected override void HeroInsideHandler(bool isInside)
    {
        base.HeroInsideHandler(isInside);
        if (isInside && !IsQuestClosed)
            Dialog.SetProgress(FarmLevel.Value, Quests.GetTarget(Quest));
    }

    private bool TryComplete()
    {
        if (!IsQuestOpened)
            return false;
        Quests.SetProgress(Quest, FarmLevel.Value);
        return Quests.TryComplete(Quest);
    }
}
