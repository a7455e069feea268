namespace Game.Human;

/// <summary>The walk home, which goes on whether or not the human is seen.</summary>
public interface IHumanNavMeshMovement : IHumanMovement
{
    Vector3 MovePoint { get; }

    void SetMovePoint(Vector3 point);
    void SetDirection(Vector3 toDirection);
}

/// <inheritdoc cref="IHumanNavMeshMovement"/>
public sealed class HumanNavMeshMovement(HumanMotor motor) : IHumanNavMeshMovement, ITickable, IFixedTickable
{
    private bool _isActive;
    private float _currentSpeed;
    private Vector3 _velocity;

    public Vector3 MovePoint { get; private set; }

    /// <summary>Which way the human lay from its goal when it set out.</summary>
    public Vector2 Direction { get; private set; }

    public void SetMovePoint(Vector3 point) => MovePoint = point;

    public void SetDirection(Vector3 toDirection) => Direction = (motor.Position - toDirection).xz().Normalized;

    public void StartMove()
    {
        if (_isActive)
            return;
        (_isActive, _currentSpeed) = (true, 0);
        motor.UpdateAgentSpeed();
        motor.Agent.Velocity = Vector3.Zero;
        motor.SendAgentAhead();
        motor.Animator.SetMoveAnim();
        motor.Agent.SetDestination(MovePoint);
    }

    public void StopMove()
    {
        if (_isActive)
            _isActive = motor.Agent.Enabled = false;
    }

    public void Tick()
    {
        if (!_isActive)
            return;
        _currentSpeed = motor.Accelerated(_currentSpeed);
        motor.Animate(_velocity, _currentSpeed, motor.Speed);
    }

    public void FixedTick()
    {
        if (_isActive)
            _velocity = motor.FollowAgent(MovePoint, _velocity, _currentSpeed);
    }
}
