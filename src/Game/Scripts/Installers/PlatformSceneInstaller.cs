/*
 * Binds the robot, the guide robot, the cameras and the quest line, and links the camera proxy
 * from the main scene to what is bound here.
 */
namespace Game.Installers;

/// <summary>What travels with the player from island to island: the robot, the cameras and the quest line.</summary>
public sealed class PlatformSceneInstaller : Installer
{
    public const int PathArrowPoolInitialSize = 50;

    [Inject]
    private readonly TutorialConfig _tutorialConfig = null!;

    [Inject]
    private readonly ICameraProxy _cameraProxy = null!;

    public override void Install(Binder binder)
    {
        // The proxy was created with the main scene's bindings, before this scene's cameras were
        // bound, so it is queued to receive its dependencies from this binder.
        binder.QueueForInjection(_cameraProxy);
        binder.Found<BuildingsZone>();
        binder.Found<IHeroFacade>().Only<IHeroFacade>();
        binder.Found<IMiniRobotFacade>().Only<IMiniRobotFacade>();
        binder.Service<HeroExpCounter>();
        binder.Service<HumanSpawnerBattlePassParamProvider>();

        binder.Found<CameraController>();
        binder.Service<CameraMoveEffect>();
        BindQuests(binder);
        binder.AllFound<ITutorialHint>();

        binder.Service<HapticController>();
        binder.Service<CustomEventsSender>();
    }

    /// <summary>
    /// An instance method because the arrow template comes from the injected tutorial
    /// configuration.
    /// </summary>
    private void BindQuests(Binder binder)
    {
        binder.Service<TargetFinder>().AndSelf();
        binder.Service<QuestCargo>().AndSelf();
        binder.Service<QuestlinePosition>().AndSelf();
        binder.Service<QuestlineDestination>().AndSelf();
        binder.Service<QuestlineCoach>().AndSelf();
        binder.Service<QuestlineObjectives>().AndSelf();
        binder.Service<QuestlineMediator>();
        // Arrows are pooled, starting with 50, so that drawing a path can reuse them.
        binder.Pool(
            new PathArrow.Pool
            {
                Template = _tutorialConfig.ArrowTemplate,
                InitialSize = PathArrowPoolInitialSize,
                Group = "PathArrows",
            }
        );
    }
}
