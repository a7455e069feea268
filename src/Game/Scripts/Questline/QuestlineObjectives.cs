namespace Game.ChainActions;

/// <summary>Waits for what the current step asks, shows how far it has come, and answers the Find button.</summary>
public sealed class QuestlineObjectives(
    QuestlinePosition position,
    QuestlineCoach coach,
    QuestlineScreen questlineScreen,
    TargetFinder targetFinder,
    QuestlineDestination destination,
    IGcQuests quests,
    IUiQuestStart questStartUI,
    IGameProfileManager gameProfileManager,
    HeroLevelsConfig heroLevelsConfig,
    IHeroFacade heroFacade
) : IQuestlineVisitor, IDisposable
{
    private readonly CompositeDisposable _questlineDisposable = [];

    private GameProfile Profile => gameProfileManager.GameProfile;
    private static IEnumerable<HumanSpawnObject> Spawners => Scenes.FindAll<HumanSpawnObject>();

    /// <summary>Stops waiting for the step that was visited last.</summary>
    public void Drop() => _questlineDisposable.Clear();

    public void Dispose() => _questlineDisposable.Dispose();

    public void Visit(EatHumanActionData action)
    {
        var haunts = Spawners.Where(spawner => action.TargetHuman.Contains(spawner.HumansType)).ToList();
        // One spawner of each kind counts; others of the same kind stock other corners of the island.
        var counted = action
            .TargetHuman.Select(kind => haunts.Find(spawner => spawner.HumansType == kind))
            .OfType<HumanSpawnObject>()
            .Distinct()
            .ToList();
        var handedIn = position.Previous is QuestActionData accept
            ? quests.GetProgress(accept.TargetQuest).CurrentValue + heroFacade.QuestItemsOf(accept.TargetQuest)
            : Profile.QuestInTrunk.Value;
        var count = Profile.CurrentQuestlineProgress;
        count.Value = handedIn;
        questlineScreen.SetProgress(count.Value, action.TargetCount);

        OnFind(ShowDestination);
        // On an island without these humans the step waits for the voyage back, where it is visited afresh.
        Follow(counted.Select(spawner => spawner.OnHumanEatenCommand).Merge().AsUnitObservable(), CountCatch);
        if (!action.TargetHuman.Contains(EHuman.HumanTutorial) && position.Next is QuestActionData claim)
            FinishOn(
                quests.GetState(claim.TargetQuest).Where(state => state >= EQuestState.Completed).AsUnitObservable(),
                action.TargetCount
            );

        void CountCatch()
        {
            questlineScreen.SetProgress(++count.Value, action.TargetCount);
            if (count.Value >= action.TargetCount)
                position.MoveOn();
        }
    }

    public void Visit(QuestActionData action)
    {
        var (quest, giver) = (action.TargetQuest, QuestNpcBase.Of(action.TargetQuest));
        Begin(ShowDestination);
        switch (action.TargetQuestState)
        {
            case EQuestState.None when giver is not null:
                FindQuestHandle(action, giver);
                break;
            case EQuestState.Opened:
                if (action.IsTutorial)
                    coach.LeadToAccept(quest).AddTo(_questlineDisposable);
                var isAccepted = quests.GetState(quest).Where(state => state != EQuestState.None).AsUnitObservable();
                FinishOn(questStartUI.OnClose.Where(_ => questStartUI.CurrentQuest == quest).Merge(isAccepted));
                break;
            case EQuestState.Completed:
                if (action.IsTutorial)
                    coach.LeadToClaim(quest).AddTo(_questlineDisposable);
                // Only a paid reward ends the step, in the same save, so that a claim cut short is still asked for.
                FinishOn(quests.WhenIs(quest, EQuestState.Closed));
                break;
        }
    }

    public void Visit(UpgradeActionData action)
    {
        Begin(coach.PointAtUpgrades);
        if (action.IsNeedShowOpenButtonHint)
            coach.LeadToUpgrade(action).AddTo(_questlineDisposable);
        FinishOn(
            position.Levels(action).Select(level => level.Skip(1)).Merge().Where(level => level > 0).AsUnitObservable()
        );
    }

    public void Visit(EarnXPActionData action)
    {
        if (Profile.HeroLevel.Value >= action.TargetLevel)
        {
            Finish();
            return;
        }
        OnFind(ShowDestination);
        Follow(Profile.Experience.AsUnitObservable(), ShowExperience);
        FinishOn(Profile.HeroLevel.Skip(1).AsUnitObservable());
    }

    private void FindQuestHandle(QuestActionData action, QuestNpcBase giver)
    {
        if (giver.Zone.IsHeroInside.Value)
            Arrive();
        else
            Follow(giver.OnHeroInside, Arrive);

        void Arrive()
        {
            Finish();
            if (action.IsTutorial)
                coach.LeadIntoDialog(giver);
        }
    }

    private void ShowExperience() =>
        questlineScreen.SetProgress(
            (int)Profile.Experience.Value,
            (int)heroLevelsConfig.LevelExp.ElementAtOrLast(Profile.HeroLevel.Value - 1)
        );

    private void ShowDestination()
    {
        var (place, isElsewhere) = destination.Locate();
        if (isElsewhere)
            targetFinder.ShowElsewhere();
        else
            targetFinder.Show(place);
    }

    /// <summary>Starts a step that is done in one go.</summary>
    private void Begin(Action find)
    {
        Profile.CurrentQuestlineProgress.Value = 0;
        questlineScreen.SetProgress(0, 1);
        OnFind(find);
    }

    private void OnFind(Action find) => Follow(questlineScreen.OnFindClicked, find);

    private void Follow(Observable<Unit> source, Action handler) =>
        source.Subscribe(handler).AddTo(_questlineDisposable);

    /// <summary>The source may fire as it is subscribed, which ends the step before there is anything to drop.</summary>
    private void FinishOn(Observable<Unit> source, int target = 1) => Follow(source.Take(1), () => Finish(target));

    private void Finish(int target = 1)
    {
        questlineScreen.SetProgress(target, target);
        position.MoveOn();
    }
}
