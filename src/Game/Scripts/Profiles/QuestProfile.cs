using System.Runtime.Serialization;

namespace Game.Profiles;

/// <summary>The state and progress of one quest.</summary>
[Serializable]
public sealed class QuestProfile
{
    public readonly ReactiveProperty<EQuestState> State = new();
    public readonly IntReactiveProperty Progress = new();

    /// <summary>This quest's share of the quest items in the hold.</summary>
    [OptionalField]
    public int InTrunk;
}
