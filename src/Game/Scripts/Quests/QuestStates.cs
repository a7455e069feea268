namespace Game.Quests;

/// <summary>The questions that everyone asks of the quest service.</summary>
public static class QuestStates
{
    extension(IGcQuests quests)
    {
        public EQuestState StateOf(EQuest quest) => quests.GetState(quest).CurrentValue;

        public bool IsClosed(EQuest quest) => quests.StateOf(quest) == EQuestState.Closed;

        /// <summary>Accepted and not yet claimed.</summary>
        public bool IsUnderWay(EQuest quest) => quests.StateOf(quest) is EQuestState.Opened or EQuestState.Completed;

        /// <summary>Fires each time the quest enters the state, and at once if it is there already.</summary>
        public Observable<Unit> WhenIs(EQuest quest, EQuestState state) =>
            quests.GetState(quest).Where(current => current == state).AsUnitObservable();

        /// <summary>Fires each time the quest enters the state from now on.</summary>
        public Observable<Unit> WhenBecomes(EQuest quest, EQuestState state) =>
            quests.GetState(quest).Skip(1).Where(current => current == state).AsUnitObservable();

        /// <summary>Fires at once, and at every change of any of these quests' states.</summary>
        public Observable<Unit> Watch(params IEnumerable<EQuest> watched) =>
            Observable.CombineLatest(watched.Select(quests.GetState)).AsUnitObservable();
    }
}
