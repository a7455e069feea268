namespace Game.Utilities;

/// <summary>A machine whose states may each own a child machine, which runs while that state is current.</summary>
public abstract class NestedFsmBase<T> : SimpleFsmBase<T>
    where T : struct, Enum
{
    /// <summary>The child of the state that is current now.</summary>
    protected abstract ISimpleFsmBase? GetChildFsm();

    protected override void StateTick() => GetChildFsm()?.Tick();

    protected override void OnExit() => GetChildFsm()?.Disable();

    protected override void OnEnter() => GetChildFsm()?.Enable();
}
