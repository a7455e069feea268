namespace Game.Human;

/// <summary>A spawned human, as spawners and quests see it. The visible sort first, then the nearest to the robot.</summary>
public interface IHumanFacade : IComparable<IHumanFacade>
{
    EHuman Type { get; }
    Transform Transform { get; }
    Vector3 Position { get; }
    float SqrDistanceToHero { get; }

    /// <summary>Belongs to this life: whoever listens hears nothing of the next one.</summary>
    Command<IHumanFacade> OnAbsorbed { get; }
    ReadOnlyReactiveProperty<bool> IsObjectVisible { get; }
    ReadOnlyReactiveProperty<bool> IsDespawned { get; }
    bool IsHasBattlePassParam { get; }

    /// <summary>The quest items that it carries.</summary>
    int QuestCurrency { get; }

    /// <summary>Asks for a quest's item on its label, or withdraws the request.</summary>
    void SetQuestCurrency(EQuest quest, bool state);

    /// <summary>Marks it as worth this many battle-pass points.</summary>
    void SetBattlePassParam(int count);

    void SetExclamation(bool state);

    /// <summary>Asks for the mark on a quest's behalf. It shows until the last quest withdraws.</summary>
    void SetExclamation(EQuest quest, bool state);

    void SetScale(float value);
}

/// <summary>Where and as what a human begins a life. It wanders up to MaxDistancing from its home.</summary>
public readonly record struct HumanSpawnData(
    EHuman Type,
    Vector3 Position,
    float YRotation,
    Transform Home,
    float MaxDistancing,
    EdibleParams Params
);
