namespace Game.Utilities;

/// <summary>A state machine on a scene object, with an action for entering and for leaving each state.</summary>
public abstract class SimpleMonoFsmBase<T> : Component
    where T : struct, Enum
{
    private readonly Dictionary<T, Action> _onEnterActions = [];
    private readonly Dictionary<T, Action> _onExitActions = [];

    public T State { get; private set; }

    /// <summary>The state at creation. No enter action runs for it.</summary>
    public virtual T DefaultState { protected get; init; }

    /// <summary>For the owner to call: the engine does not.</summary>
    public void Tick()
    {
        StateTransitions();
        StateTick();
    }

    public virtual void Enter(T state)
    {
        if (state.Equals(State))
            throw new AlreadyInStateException(state);

        _onExitActions.GetValueOrDefault(State)?.Invoke();
        State = state;
        _onEnterActions.GetValueOrDefault(State)?.Invoke();
    }

    protected override void OnCreate() => State = DefaultState;

    protected virtual void StateTransitions() { }

    protected virtual void StateTick() { }

    protected void AddOnEnterAction(T state, Action action) => _onEnterActions.Add(state, action);

    protected void AddOnExitAction(T state, Action action) => _onExitActions.Add(state, action);
}
