namespace Game.Quests;

/// <summary>The quest items in the robot's hold: one heap on the HUD, each quest's share kept apart.</summary>
public sealed class QuestCargo(
    IHeroFacade heroFacade,
    GameEvents gameEvents,
    IMainHUDAttractorFXService attractorFXService,
    QuestResourceIcoConfig questResourceIcoConfig
)
{
    /// <summary>All quest items in the hold, whoever's they are.</summary>
    public ReadOnlyReactiveProperty<int> Carried => heroFacade.Quest;

    public int CarriedFor(EQuest quest) => heroFacade.QuestItemsOf(quest);

    /// <summary>Puts what an eaten human carried into the hold.</summary>
    public void Load(EQuest quest, IHumanFacade human) =>
        gameEvents.OnQuestEdibleAbsorbed.Execute(new QuestEdibleParams(quest, human.QuestCurrency));

    /// <summary>Flies this quest's items from the robot to the HUD, under its own icon or another's.</summary>
    public void ShowHandIn(EQuest quest, EQuest? icon = null)
    {
        if (CarriedFor(quest) is > 0 and var items && Camera.Main is { } camera)
            attractorFXService.PlayQuestResourceEffect(
                questResourceIcoConfig.GetSpriteByQuest(icon ?? quest),
                items,
                camera.WorldToScreenPoint(heroFacade.Transform.Position)
            );
    }

    public void Unload(EQuest quest) => heroFacade.UnloadQuest(quest);
}
