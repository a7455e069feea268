namespace Game.Installers;

/// <summary>A scene for trying out steering: its ground and the stick that drives over it, for its parts to share.</summary>
public sealed class TestSceneInstaller : ObjectInstaller
{
    public override void Install(Binder binder)
    {
        binder.Found<NavigationGround>().OnlySelf();
        // As a stick, whatever kind it is, the way the Main scene offers its own.
        binder.Found<Joystick>().Only<Joystick>();
    }
}
