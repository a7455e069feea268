namespace Game.Human;

/// <summary>A run after a target, faster the longer it lasts.</summary>
public interface IHumanChaseTargetMovement : IHumanMovement
{
    Transform? Target { get; }

    void SetTarget(Transform target);
    void SetTargetSpeed(float speed);

    /// <summary>Whatever is asked for, the agent answers at once: it is the human behind it that gathers pace.</summary>
    void SetAccelerationSpeed(float acceleration);
}

/// <inheritdoc cref="IHumanChaseTargetMovement"/>
public sealed class HumanChaseTargetMovement(HumanMotor motor, HumanConfig humanConfig)
    : IHumanChaseTargetMovement,
        ITickable,
        IFixedTickable
{
    private const float InstantAcceleration = 999;

    private bool _isActive;
    private float _currentSpeed;
    private float _maxSpeed;
    private Vector3 _velocity;

    public Transform? Target { get; private set; }

    public void SetTarget(Transform target) => Target = target;

    public void SetTargetSpeed(float speed) => motor.Agent.Speed = speed;

    public void SetAccelerationSpeed(float acceleration) => motor.Agent.Acceleration = InstantAcceleration;

    public void StartMove()
    {
        if (_isActive)
            return;
        (_isActive, _currentSpeed, _maxSpeed) = (true, 0, humanConfig.NormalizeActiveSpeed);
        motor.SendAgentAhead();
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
        motor.Hurry(ref _maxSpeed);
        _currentSpeed = MathF.Min(_currentSpeed + humanConfig.NormalizeActiveAcceleration * Time.DeltaTime, _maxSpeed);
        motor.Animate(_velocity, _currentSpeed, _maxSpeed);
    }

    public void FixedTick()
    {
        if (_isActive && Target is { } target)
            _velocity = motor.FollowAgent(target.Position, _velocity, _currentSpeed);
    }
}
