namespace Game.Human;

/// <summary>Straight flight, only while the human is seen.</summary>
public interface IHumanLinearMovement : IHumanSteeredMovement
{
    void SetToDirectionTo(Vector3 to);

    /// <summary>Heads away from the point.</summary>
    void SetToDirectionFrom(Vector3 to);
}

/// <inheritdoc cref="IHumanLinearMovement"/>
public sealed class HumanLinearMovement(HumanMotor motor, HumansConfig humansConfig) : IHumanLinearMovement, ITickable
{
    private bool _isActive;
    private float _maxSpeed;
    private Vector3 _direction;
    private Vector3 _velocity;

    /// <summary>A flyer without a goal hovers.</summary>
    public void SetRandomDirection() => _direction = Vector3.Zero;

    public void SetEscapeDirection(Vector3 fromPosition) =>
        _direction = (motor.Position - fromPosition).x0z().Normalized;

    public void SetDirection(Vector2 direction) => _direction = direction.x0y();

    public float DistanceTo(Vector3 relative) => (relative - motor.Position).xz().Length();

    public void SetToDirectionTo(Vector3 to) => Head(to - motor.Position);

    public void SetToDirectionFrom(Vector3 to) => Head(motor.Position - to);

    public void StartMove()
    {
        (_isActive, _maxSpeed) = (true, motor.Speed);
        motor.UpdateAgentSpeed();
        motor.Agent.Enabled = true;
    }

    public void StopMove()
    {
        _isActive = motor.Agent.Enabled = false;
        Animate();
    }

    public void Tick()
    {
        if (!_isActive || motor.MayRest)
            return;
        Animate();
        motor.Hurry(ref _maxSpeed);
        _velocity = motor.Step(_direction.x0z(), _velocity, _maxSpeed);
    }

    /// <summary>Its own height takes a share of the direction, so a high flyer eases off near its goal.</summary>
    private void Head(Vector3 way) => _direction = way.WithY(motor.Position.Y).Normalized;

    private void Animate()
    {
        motor.Animator.SetMoveSpeed(_velocity.Length());
        motor.Animator.SetSpeedRate(_velocity.Length() * humansConfig.AnimationSpeedMultiplier);
    }
}
