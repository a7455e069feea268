/*
 * Moves the agent to the start first and only then sets its destination, so the route is asked for
 * from that start.
 */
namespace Game.Quests.MiniRobot;

/// <summary>Plans the guide robot's walk.</summary>
public interface IMiniRobotPathfinder
{
    void CreatePathTo(Vector3 from, Vector3 target);
}

/// <inheritdoc cref="IMiniRobotPathfinder"/>
public sealed class MiniRobotPathfinder(NavigationAgent agent) : IMiniRobotPathfinder
{
    public void CreatePathTo(Vector3 from, Vector3 target)
    {
        agent.Transform.Position = from;
        agent.SetDestination(target);
    }
}
