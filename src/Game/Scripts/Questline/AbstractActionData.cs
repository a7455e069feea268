namespace Game.ChainActions;

/// <summary>Does something that depends on an action's kind.</summary>
public interface IQuestlineVisitor
{
    void Visit(EatHumanActionData action);
    void Visit(QuestActionData action);
    void Visit(UpgradeActionData action);
    void Visit(EarnXPActionData action);
}

/// <summary>One objective of the quest line.</summary>
public abstract record AbstractActionData
{
    /// <summary>The overlay leads the player through it.</summary>
    public bool IsTutorial { get; init; }
    public required Sprite ActionIcon { get; init; }
    public required string ActionDescription { get; init; }

    /// <summary>Paid as the chain moves past it. Only meat and gems count.</summary>
    public IReadOnlyDictionary<CcyType, int> Reward { get; init; } = new Dictionary<CcyType, int>();

    public abstract void Visit(IQuestlineVisitor visitor);
}

/// <summary>Catch so many humans of these kinds.</summary>
public sealed record EatHumanActionData(IReadOnlyList<EHuman> TargetHuman, int TargetCount) : AbstractActionData
{
    public override void Visit(IQuestlineVisitor visitor) => visitor.Visit(this);
}

/// <summary>Find a quest's giver (<c>None</c>), accept the quest (<c>Opened</c>) or claim it (<c>Completed</c>).</summary>
public sealed record QuestActionData(EQuest TargetQuest, EQuestState TargetQuestState) : AbstractActionData
{
    public override void Visit(IQuestlineVisitor visitor) => visitor.Visit(this);
}

/// <summary>Buy a level of an upgrade; of any, for <c>None</c>.</summary>
public sealed record UpgradeActionData(EUpgrade TargetUpgrade) : AbstractActionData
{
    public bool IsNeedShowOpenButtonHint { get; init; }

    public override void Visit(IQuestlineVisitor visitor) => visitor.Visit(this);
}

/// <summary>Reach a hero level.</summary>
public sealed record EarnXPActionData(int TargetLevel) : AbstractActionData
{
    public override void Visit(IQuestlineVisitor visitor) => visitor.Visit(this);
}
