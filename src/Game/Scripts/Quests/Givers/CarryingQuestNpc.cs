namespace Game.Quests;

/// <summary>A giver whose quarry carries items, which ride in the hold until the robot brings them here.</summary>
public abstract class CarryingQuestNpc : HuntingQuestNpc
{
    [Inject]
    private readonly QuestCargo _cargo = null!;

    protected QuestCargo Cargo => _cargo;
    protected bool IsWanting => IsQuestOpened && !IsQuestProgressReached;

    /// <summary>Whether the items are seen flying to the HUD as they are handed in.</summary>
    protected virtual bool ShowsHandIn => false;

    private int Gathered => Progress.CurrentValue + _cargo.CarriedFor(Quest);
    private bool IsQuestProgressReached => Gathered >= Quests.GetTarget(Quest);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Another giver may take the items that this quest was counting on.
        _cargo.Carried.Subscribe(_ => UpdateExclamations()).AddTo(this);
    }

    protected override void HandleQuestState(bool isChanged)
    {
        base.HandleQuestState(isChanged);
        CompleteIfReached();
    }

    protected override void HeroInsideHandler(bool isInside)
    {
        base.HeroInsideHandler(isInside);
        if (isInside && Quests.IsUnderWay(Quest))
            HandIn();
    }

    protected override void Mark(IHumanFacade human)
    {
        human.SetExclamation(Quest, IsWanting);
        human.SetQuestCurrency(Quest, IsWanting);
    }

    protected override void HumanEatenHandler(IHumanFacade human)
    {
        if (!IsQuestProgressReached)
            _cargo.Load(Quest, human);
        CompleteIfReached();
    }

    private void CompleteIfReached()
    {
        if (!IsQuestOpened || !IsQuestProgressReached)
            return;
        Quests.Complete(Quest);
        // There will be no drive into the zone before the claim.
        if (Zone.IsHeroInside.Value)
            HandIn();
    }

    private void HandIn()
    {
        Quests.SetProgress(Quest, Gathered);
        if (ShowsHandIn)
            _cargo.ShowHandIn(Quest);
        _cargo.Unload(Quest);
        CompleteIfReached();
        HandleQuestView();
    }
}

/// <summary>Takes in the items of one spawner's humans.</summary>
public sealed class Quest2_NPC : CarryingQuestNpc;

/// <inheritdoc cref="Quest2_NPC"/>
public sealed class Quest3_NPC : CarryingQuestNpc;

/// <summary>Takes in the items of several spawners' humans, with a flourish.</summary>
public sealed class QuestCollectResources : CarryingQuestNpc
{
    protected override bool ShowsHandIn => true;
}
