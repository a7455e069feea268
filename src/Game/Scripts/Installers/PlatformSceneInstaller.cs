namespace Game.Installers;

/// <summary>What travels with the player from island to island: the robot, the cameras and the quest line.</summary>
public sealed class PlatformSceneInstaller : Installer
{
    public override void Install(Binder binder)
    {
        binder.Found<BuildingsZone>();
    }
}
