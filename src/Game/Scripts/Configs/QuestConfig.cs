namespace Game.Configs;

/// <summary>The quest table.</summary>
public sealed record QuestConfig
{
    public const float AdBonusFactor = 1.5f;

    private readonly HashSet<EQuest> _raised = [];

    /// <summary>Read-only, except that an ad bonus raises an entry's reward until the game restarts.</summary>
    public Dictionary<EQuest, QuestData> Quests { get; init; } = [];
    public List<EQuest> OpenedQuestsPriority { get; init; } = [];
    public List<EQuest> CompletedQuestsPriority { get; init; } = [];
    public EQuest MainQuest { get; init; }

    public bool OffersAdBonus(EQuest quest) =>
        Quests[quest].RewardType == EQuestRewardType.Meat && !_raised.Contains(quest);

    /// <summary>Raises the quest's reward, unless that has been done already.</summary>
    public void ApplyAdBonus(EQuest quest)
    {
        if (_raised.Add(quest))
            Quests[quest] = Quests[quest] with { SoftReward = (int)(Quests[quest].SoftReward * AdBonusFactor) };
    }
}

/// <summary>One quest's texts, icons, target and reward.</summary>
public sealed record QuestData
{
    public string Title { get; init; } = "";

    /// <summary>What the giver says until the quest is completed.</summary>
    public string MainText { get; init; } = "";
    public string CompleteText { get; init; } = "";
    public Sprite? LeftItem { get; init; }
    public Sprite? RightItem { get; init; }
    public Sprite? HudImage { get; init; }
    public string HudText { get; init; } = "";
    public string HudCompleteText { get; init; } = "";

    /// <summary>The amount, paid in <see cref="RewardType"/>.</summary>
    public int SoftReward { get; init; }
    public int TargetValue { get; init; }
    public EQuestRewardType RewardType { get; init; }

    /// <summary>Its items ride in the cargo hold, so the cargo bar shows their icon.</summary>
    public bool WithResource { get; init; }

    /// <summary>A text may spell a line break out, as a backslash and an n.</summary>
    public static string WithLineBreaks(string text) => text.Replace(@"\n", "\n", StringComparison.Ordinal);
}
