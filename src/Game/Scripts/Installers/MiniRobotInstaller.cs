/*
 * Binds the guide robot's navigation agent and animator, found on its object, beside the services
 * for its pathfinding, animation and movement.
 */
namespace Game.Installers;

/// <summary>The parts of the guide robot.</summary>
public sealed class MiniRobotInstaller : ObjectInstaller
{
    public override void Install(Binder binder)
    {
        binder.Found<NavigationAgent>().OnlySelf();
        binder.Found<Animator>().OnlySelf();
        binder.Service<MiniRobotPathfinder>();
        binder.Service<MiniRobotAnimation>();
        binder.Service<MiniRobotMovement>();
    }
}
