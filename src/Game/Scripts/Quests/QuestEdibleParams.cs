namespace Game.Quests;

/// <inheritdoc cref="IQuestEdibleParams"/>
public sealed record QuestEdibleParams(EQuest Quest, int CurrencyCount) : IQuestEdibleParams;
