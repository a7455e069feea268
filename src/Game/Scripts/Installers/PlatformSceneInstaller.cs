namespace Game.Installers;

/// <summary>What travels with the player from island to island: the robot, the cameras and the quest line.</summary>
public sealed class PlatformSceneInstaller : Installer
{
    [Inject]
    private readonly ICameraProxy _cameraProxy = null!;

    public override void Install(Binder binder)
    {
        binder.QueueForInjection(_cameraProxy);
        binder.Found<BuildingsZone>();
        binder.Found<IHeroFacade>().Only<IHeroFacade>();
        binder.Service<HeroExpCounter>();
        binder.Service<HumanSpawnerBattlePassParamProvider>();

        binder.Found<CameraController>();
        binder.Service<CameraMoveEffect>();

        binder.Service<HapticController>();
        binder.Service<CustomEventsSender>();
    }
}
