/*
 * Lets its agent go or holds it, and measures on each tick the distance left to the path's end.
 */
namespace Game.Quests.MiniRobot;

/// <summary>Lets the guide robot walk its path, and tells when it is at the end.</summary>
public interface IMiniRobotMovement
{
    Observable<Unit> OnMovementComplete { get; }

    void StartMovement();
    void StopMovement();
}

/// <inheritdoc cref="IMiniRobotMovement"/>
public sealed class MiniRobotMovement(NavigationAgent agent) : IMiniRobotMovement, ITickable
{
    private const float ArrivalDistance = 0.5f;

    private readonly Command _onPathEnded = new();
    private bool _isCanMove;

    public Observable<Unit> OnMovementComplete => _onPathEnded;

    public void StartMovement() => SetMoving(true);

    public void StopMovement() => SetMoving(false);

    /// <summary>
    /// Raises the event on every tick for which the test holds, so a single report per walk depends
    /// on the subscriber calling StopMovement, as the facade does first thing on arrival.
    /// </summary>
    public void Tick()
    {
        if (
            _isCanMove
            && !agent.IsStopped
            && Vector3.Distance(agent.Transform.Position, agent.PathEndPosition) <= ArrivalDistance
        )
            _onPathEnded.Execute();
    }

    private void SetMoving(bool isMoving)
    {
        _isCanMove = isMoving;
        if (agent.IsOnMesh)
            agent.IsStopped = !isMoving;
    }
}
