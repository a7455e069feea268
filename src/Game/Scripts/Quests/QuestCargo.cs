namespace Game.Quests;

/// <summary>The quest items in the robot's hold, which are one heap for all quests.</summary>
public sealed class QuestCargo(
    IHeroFacade heroFacade,
    GameEvents gameEvents,
    IMainHUDAttractorFXService attractorFXService,
    QuestResourceIcoConfig questResourceIcoConfig
)
{
    public ReadOnlyReactiveProperty<int> Carried => heroFacade.Quest;

    /// <summary>Puts what an eaten human carried into the hold.</summary>
    public void Load(EQuest quest, IHumanFacade human) =>
        gameEvents.OnQuestEdibleAbsorbed.Execute(new QuestEdibleParams(quest, human.QuestCurrency));

    /// <summary>Flies the items from the robot to the HUD, as this quest's.</summary>
    public void ShowHandIn(EQuest quest)
    {
        if (Carried.CurrentValue > 0 && Camera.Main is { } camera)
            attractorFXService.PlayQuestResourceEffect(
                questResourceIcoConfig.GetSpriteByQuest(quest),
                Carried.CurrentValue,
                camera.WorldToScreenPoint(heroFacade.Transform.Position)
            );
    }

    public void Unload() => heroFacade.UnloadQuest();
}
