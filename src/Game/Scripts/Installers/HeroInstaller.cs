/*
 * Gathers the robot's movement, skin, trunk, nozzle and hand parts in one container, pairing
 * controllers made as services with views and components found on the object.
 */
namespace Game.Installers;

/// <summary>The parts of the robot.</summary>
public sealed class HeroInstaller : ObjectInstaller
{
    public override void Install(Binder binder)
    {
        binder.Service<HeroMotionController>();
        binder.Found<HeroMotionView>();
        binder.Found<RigidBody>().OnlySelf();
        binder.Service<HeroController>();

        binder.Service<HeroSkinController>();
        binder.Service<Skin.Factory>().OnlySelf();
        binder.Found<CarBuilder>();
        binder.Found<HeroSkinChangeFx>();

        binder.Service<HeroTrunkController>();
        binder.Found<HeroNozzleView>();
        binder.Service<HeroNozzleController>();

        binder.Found<RobotTrigger>().AndSelf();
        binder.Found<RobotRadius>();
        binder.Found<RobotHandsViewIK>();
        binder.Service<RobotHandsController>();
        // Gives the robot's parts this installer's own transform, so they need no search for it.
        binder.Instance(Transform);
    }
}
