/*
 * Runs a human after a moving target by sending the navigation agent ahead and stepping the human
 * after it. Tick builds up the pace and animates, while FixedTick moves at that pace and keeps the
 * velocity that both use. SetTarget can be called during the run, since the target's position is
 * read on each fixed step.
 */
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
    : HumanMovement(motor),
        IHumanChaseTargetMovement
{
    private const float InstantAcceleration = 999;

    private float _currentSpeed;
    private float _maxSpeed;
    private Vector3 _velocity;

    public Transform? Target { get; private set; }

    public void SetTarget(Transform target) => Target = target;

    public void SetTargetSpeed(float speed) => Motor.Agent.Speed = speed;

    public void SetAccelerationSpeed(float acceleration) => Motor.Agent.Acceleration = InstantAcceleration;

    public void StartMove()
    {
        // A repeated start must not reset the pace or the raised top speed of a run in progress.
        if (IsActive)
            return;
        (IsActive, _currentSpeed, _maxSpeed) = (true, 0, humanConfig.NormalizeActiveSpeed);
        Motor.SendAgentAhead();
    }

    public void StopMove()
    {
        // Guarded so that a late stop can't disable the agent while another movement is using it.
        if (IsActive)
            IsActive = Motor.Agent.Enabled = false;
    }

    public override void Tick()
    {
        // Raises the cap first, so that this frame's gain is limited by the new one.
        Motor.Hurry(ref _maxSpeed);
        _currentSpeed = MathF.Min(_currentSpeed + humanConfig.NormalizeActiveAcceleration * Time.DeltaTime, _maxSpeed);
        Motor.Animate(_velocity, _currentSpeed, _maxSpeed);
    }

    public override void FixedTick()
    {
        if (Target is { } target)
            _velocity = Motor.FollowAgent(target.Position, _velocity, _currentSpeed);
    }
}
