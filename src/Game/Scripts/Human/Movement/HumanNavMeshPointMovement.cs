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
public sealed class HumanNavMeshPointMovement(HumanMotor motor) : IHumanNavMeshPointMovement, ITickable
{
    private const float SlowingDistance = 1.25f;

    /// <summary>Drives the animation only.</summary>
    private float _currentSpeed;

    public Vector3 MovePoint { get; private set; }
    public bool IsActive { get; private set; }

    /// <summary>The radius of the area that the point was drawn from.</summary>
    public float Radius { get; private set; }

    public void UpdateSpeed() => motor.UpdateAgentSpeed();

    public void SetMovePoint(Vector3 point) => MovePoint = point;

    public void SetRadius(float radius) => Radius = radius;

    public float DistanceToMovePoint() => Vector3.Distance(motor.Position, MovePoint);

    public void StartMove()
    {
        (IsActive, _currentSpeed) = (true, 0);
        (motor.Agent.UpdatePosition, motor.Agent.UpdateRotation) = (true, false);
        motor.Agent.Enabled = true;
        motor.Agent.SetDestination(MovePoint);
    }

    public void StopMove()
    {
        (IsActive, _currentSpeed) = (false, 0);
        motor.Animator.SetSpeedRate(0);
        motor.Agent.Enabled = false;
    }

    public void Tick()
    {
        if (!IsActive)
            return;
        motor.Agent.IsStopped = motor.MayRest;
        _currentSpeed =
            DistanceToMovePoint() < SlowingDistance
                ? Scalar.MoveTowards(_currentSpeed, 0, motor.Acceleration * Time.DeltaTime)
                : motor.Accelerated(_currentSpeed);
        motor.TurnTowards(motor.Agent.SteeringTarget - motor.Position);
        motor.Animate(motor.Agent.Velocity, _currentSpeed, motor.Speed);
    }
}
