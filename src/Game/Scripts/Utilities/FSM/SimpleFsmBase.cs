namespace Game.Utilities;

/// <summary>Drives a state machine without knowing its states.</summary>
public interface ISimpleFsmBase
{
    void Tick();
    void Enable();
    void Disable();
}

/// <summary>A state machine whose state can be watched.</summary>
public interface ISimpleFsmBase<T> : ISimpleFsmBase
{
    ReadOnlyReactiveProperty<T> State { get; }
}

/// <summary>A machine whose states are the members of an enumeration. It starts in the member of value 0.</summary>
public abstract class SimpleFsmBase<T> : ISimpleFsmBase<T>
    where T : struct, Enum
{
    private readonly ReactiveProperty<T> _state = new();

    public ReadOnlyReactiveProperty<T> State => _state;

    public void Tick()
    {
        StateTransitions();
        StateTick();
    }

    public virtual void Enter(T state, bool dontThrow = true)
    {
        if (EqualityComparer<T>.Default.Equals(state, _state.Value))
        {
            if (dontThrow)
                return;
            throw new AlreadyInStateException(state);
        }

        OnExit();
        _state.Value = state;
        OnEnter();
    }

    public virtual void Enable() { }

    public virtual void Disable() => Enter(default);

    /// <summary>Decides whether to <see cref="Enter"/> another state.</summary>
    protected virtual void StateTransitions() { }

    /// <summary>The current state's work for one frame.</summary>
    protected virtual void StateTick() { }

    /// <summary>Runs while the old state is still current.</summary>
    protected virtual void OnExit() { }

    /// <summary>Runs once the new state is current and its watchers have been told.</summary>
    protected virtual void OnEnter() { }
}
