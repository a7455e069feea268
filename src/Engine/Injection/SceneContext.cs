namespace Engine.Injection;

/// <summary>On a scene's root, gives the scene a container filled by the scene's installers.</summary>
public class SceneContext : Component
{
    /// <summary>The scene whose container this one hangs below. It is loaded first if need be.</summary>
    public string? ParentScene { get; init; }

    public Container Container { get; private set; } = null!;

    private protected sealed override FramePhase[] Phases => Container.Phases;

    protected internal virtual void Open()
    {
        var parent = ParentScene is null ? null : Scenes.Find(ParentScene) ?? Scenes.LoadNow(ParentScene);
        var installers = Object.FindAllInChildren<Installer>().Where(installer => installer is not ObjectInstaller);
        Container = new Container(Object, parent?.Get<SceneContext>().Container, installers).AddTo(this);
        Container.Assemble();
    }

    private protected sealed override void Act(FramePhase phase) => Container.Tick(phase);
}
