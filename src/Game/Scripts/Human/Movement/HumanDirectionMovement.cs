namespace Game.Human;

/// <summary>Movement along a direction over the ground, given in x and z.</summary>
public interface IHumanSteeredMovement : IHumanMovement
{
    void SetRandomDirection();
    void SetEscapeDirection(Vector3 fromPosition);
    void SetDirection(Vector2 direction);

    /// <summary>Measured over the ground.</summary>
    float DistanceTo(Vector3 relative);
}

/// <summary>A blind run. The agent only keeps it on walkable ground.</summary>
public interface IHumanDirectionMovement : IHumanSteeredMovement
{
    /// <summary>While it escapes, it keeps adapting its speed; otherwise it holds the first that it reaches.</summary>
    void SetEscape(bool isEscape);
    void SetToDirection(Vector3 to);
}

/// <inheritdoc cref="IHumanDirectionMovement"/>
public sealed class HumanDirectionMovement(HumanMotor motor) : HumanMovement(motor), IHumanDirectionMovement
{
    private bool _maxSpeedReached;
    private bool _isEscape;
    private float _currentSpeed;
    private Vector2 _direction;
    private Vector3 _velocity;

    public void SetEscape(bool isEscape) => _isEscape = isEscape;

    public void SetRandomDirection() => _direction = _direction.RandomPointOnUnitCircle();

    public void SetEscapeDirection(Vector3 fromPosition) =>
        _direction = (Motor.Position - fromPosition).xz().Normalized;

    public void SetDirection(Vector2 direction) => _direction = direction;

    public void SetToDirection(Vector3 to) => _direction = (to - Motor.Position).xz().Normalized;

    public float DistanceTo(Vector3 relative) => (relative - Motor.Position).xz().Length();

    public void StartMove()
    {
        (IsActive, _currentSpeed, _maxSpeedReached) = (true, 0, false);
        Motor.Agent.Enabled = true;
        Motor.UpdateAgentSpeed();
    }

    public void StopMove() => IsActive = _isEscape = Motor.Agent.Enabled = false;

    public override void Tick()
    {
        if (!_maxSpeedReached || _isEscape)
        {
            _maxSpeedReached |= Utils.Match(_currentSpeed, Motor.Speed);
            _currentSpeed = Motor.Accelerated(_currentSpeed);
        }
        Motor.Animate(_velocity, _currentSpeed, Motor.Speed);
    }

    public override void FixedTick() => _velocity = Motor.Step(_direction.x0y(), _velocity, _currentSpeed);
}
