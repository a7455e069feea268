namespace Engine.Injection;

/// <summary>
/// Gives its object a container of its own, which initialises at the object's first active frame and ticks only
/// while the object is active.
/// </summary>
public abstract class ObjectInstaller : Installer
{
    public Container Container { get; private set; } = null!;

    private protected sealed override FramePhase[] Phases => Container.Phases;

    internal void Open(Container parent)
    {
        Container = new Container(Object, parent, [this]).AddTo(this);
        Container.Assemble();
    }

    protected sealed override void OnFirstFrame() => Container.Initialize();

    private protected sealed override void Act(FramePhase phase) => Container.Tick(phase);
}
