namespace Game.Human;

/// <summary>How far a catch has come, in the order it goes.</summary>
public enum EEdibleState
{
    None,
    UnderAim,
    Dead,
    Taking,
    Caught,
    Absorbing,
}

/// <summary>Something that the robot can drain, grab and absorb.</summary>
public interface IEdible
{
    Transform Transform { get; }

    /// <summary>Where the hands aim and take hold.</summary>
    Transform Pivot { get; }
    EdibleParams Params { get; }
    Command<IEdible> OnAbsorbed { get; }
    ReactiveProperty<bool> IsDead { get; }
    ReactiveProperty<bool> IsTaking { get; }
    ReactiveProperty<bool> IsCaught { get; }
    ReactiveProperty<bool> IsDespawned { get; }

    /// <summary>From 0, unhurt, to 1, drained.</summary>
    float EatProgress { get; }

    /// <summary>The seconds that a full drain takes at the robot's catch speed, before the minimum is applied.</summary>
    float CatchDuration { get; }
    ReadOnlyReactiveProperty<bool> IsUnderAttack { get; }
    ReactiveProperty<EEdibleState> State { get; }

    /// <summary>Drains it for one frame.</summary>
    void EatProcess();

    /// <summary>Begins a new life at full health.</summary>
    void Reset(EdibleParams data);

    /// <summary>Changes what it yields, leaving its health alone.</summary>
    void UpdateParams(EdibleParams data);

    EHuman GetHumanType();

    /// <summary>Lets it go; it heals by itself.</summary>
    void Release();

    void SetUnderAttackState(bool value);

    /// <summary>Hands its rewards to the game and returns it to its pool.</summary>
    void AbsorbHuman(Action? onComplete = null);

    void SetModelScale(float value);
}
