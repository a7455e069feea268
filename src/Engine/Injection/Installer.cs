namespace Engine.Injection;

/// <summary>
/// Binds a share of its scene's services. A scene's installers run in hierarchy order, each injected from the
/// container above first.
/// </summary>
public abstract class Installer : Component
{
    public abstract void Install(Binder binder);
}
