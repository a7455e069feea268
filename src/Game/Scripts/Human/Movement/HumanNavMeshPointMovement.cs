/*
 * Strolls to MovePoint with the navigation agent moving the body itself, so there is no FixedTick.
 * Tick pauses the agent while the human may rest, and otherwise turns the body and paces the
 * animation. Set the point before StartMove, which alone hands it to the agent.
 */
namespace Game.Human;

/// <summary>A stroll to a point. The agent does the walking, and only while the human is seen.</summary>
public interface IHumanNavMeshPointMovement : IHumanMovement
{
    Vector3 MovePoint { get; }
    bool IsActive { get; }

    void UpdateSpeed();
    void SetMovePoint(Vector3 point);
    void SetRadius(float radius);
    float DistanceToMovePoint();
}

/// <inheritdoc cref="IHumanNavMeshPointMovement"/>
public sealed class HumanNavMeshPointMovement(HumanMotor motor) : HumanMovement(motor), IHumanNavMeshPointMovement
{
    private const float SlowingDistance = 1.25f;

    /// <summary>Drives the animation only.</summary>
    private float _currentSpeed;

    public Vector3 MovePoint { get; private set; }

    /// <summary>The radius of the area that the point was drawn from.</summary>
    public float Radius { get; private set; }

    /// <summary>
    /// StartMove leaves the agent's speed and acceleration as they were; this copies the motor's
    /// current pair to it.
    /// </summary>
    public void UpdateSpeed() => Motor.UpdateAgentSpeed();

    public void SetMovePoint(Vector3 point) => MovePoint = point;

    public void SetRadius(float radius) => Radius = radius;

    public float DistanceToMovePoint() => Vector3.Distance(Motor.Position, MovePoint);

    public void StartMove()
    {
        (IsActive, _currentSpeed) = (true, 0);
        (Motor.Agent.UpdatePosition, Motor.Agent.UpdateRotation) = (true, false);
        Motor.Agent.Enabled = true;
        Motor.Agent.SetDestination(MovePoint);
    }

    public void StopMove()
    {
        (IsActive, _currentSpeed) = (false, 0);
        Motor.Animator.SetSpeedRate(0);
        Motor.Agent.Enabled = false;
    }

    public override void Tick()
    {
        // While stopped, the rest of the tick is skipped and _currentSpeed is kept, so the
        // animation resumes at its old pace.
        Motor.Agent.IsStopped = Motor.MayRest;
        if (Motor.Agent.IsStopped)
            return;
        // Within 1.25 units of the point the pace falls towards 0 at the rate at which it would
        // otherwise rise.
        _currentSpeed =
            DistanceToMovePoint() < SlowingDistance
                ? Scalar.MoveTowards(_currentSpeed, 0, Motor.Acceleration * Time.DeltaTime)
                : Motor.Accelerated(_currentSpeed);
        // StartMove turns off the agent's own rotation, so the body is turned here, towards the
        // next corner of the path.
        Motor.TurnTowards(Motor.Agent.SteeringTarget - Motor.Position);
        Motor.Animate(Motor.Agent.Velocity, _currentSpeed, Motor.Speed);
    }
}
