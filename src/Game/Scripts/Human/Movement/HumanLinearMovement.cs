namespace Game.Human;

/// <summary>Straight flight, only while the human is seen.</summary>
public interface IHumanLinearMovement : IHumanSteeredMovement
{
    void SetToDirectionTo(Vector3 to);

    /// <summary>Heads away from the point.</summary>
    void SetToDirectionFrom(Vector3 to);
}

/// <inheritdoc cref="IHumanLinearMovement"/>
public sealed class HumanLinearMovement(HumanMotor motor, HumansConfig humansConfig)
    : HumanMovement(motor),
        IHumanLinearMovement
{
    private float _maxSpeed;
    private Vector3 _direction;
    private Vector3 _velocity;

    /// <summary>A flyer without a goal hovers.</summary>
    public void SetRandomDirection() => _direction = Vector3.Zero;

    public void SetEscapeDirection(Vector3 fromPosition) =>
        _direction = (Motor.Position - fromPosition).x0z().Normalized;

    public void SetDirection(Vector2 direction) => _direction = direction.x0y();

    public float DistanceTo(Vector3 relative) => (relative - Motor.Position).xz().Length();

    public void SetToDirectionTo(Vector3 to) => Head(to - Motor.Position);

    public void SetToDirectionFrom(Vector3 to) => Head(Motor.Position - to);

    public void StartMove()
    {
        (IsActive, _maxSpeed) = (true, Motor.Speed);
        Motor.UpdateAgentSpeed();
        Motor.Agent.Enabled = true;
    }

    public void StopMove()
    {
        IsActive = Motor.Agent.Enabled = false;
        Animate();
    }

    public override void Tick()
    {
        if (Motor.MayRest)
            return;
        Animate();
        Motor.Hurry(ref _maxSpeed);
        _velocity = Motor.Step(_direction.x0z(), _velocity, _maxSpeed);
    }

    /// <summary>Its own height takes a share of the direction, so a high flyer eases off near its goal.</summary>
    private void Head(Vector3 way) => _direction = way.WithY(Motor.Position.Y).Normalized;

    private void Animate()
    {
        Motor.Animator.SetMoveSpeed(_velocity.Length());
        Motor.Animator.SetSpeedRate(_velocity.Length() * humansConfig.AnimationSpeedMultiplier);
    }
}
