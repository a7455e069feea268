/*
 * Walks a human to MovePoint behind its navigation agent, which plans the path while the motor
 * steps the body. StartMove resets the pace and sends the agent off; Tick then gathers speed for
 * FixedTick to move with.
 */
namespace Game.Human;

/// <summary>The walk home, which goes on whether or not the human is seen.</summary>
public interface IHumanNavMeshMovement : IHumanMovement
{
    Vector3 MovePoint { get; }

    void SetMovePoint(Vector3 point);
    void SetDirection(Vector3 toDirection);
}

/// <inheritdoc cref="IHumanNavMeshMovement"/>
public sealed class HumanNavMeshMovement(HumanMotor motor) : HumanMovement(motor), IHumanNavMeshMovement
{
    private float _currentSpeed;
    private Vector3 _velocity;

    public Vector3 MovePoint { get; private set; }

    /// <summary>Which way the human lay from its goal when it set out.</summary>
    public Vector2 Direction { get; private set; }

    public void SetMovePoint(Vector3 point) => MovePoint = point;

    /// <summary>
    /// Uses the position at the moment of the call, so call it before the human moves off.
    /// </summary>
    public void SetDirection(Vector3 toDirection) => Direction = (Motor.Position - toDirection).xz().Normalized;

    public void StartMove()
    {
        if (IsActive)
            return;
        (IsActive, _currentSpeed) = (true, 0);
        Motor.UpdateAgentSpeed();
        // The pace restarts from 0, so the agent's leftover velocity goes too.
        Motor.Agent.Velocity = Vector3.Zero;
        Motor.SendAgentAhead();
        Motor.Animator.SetMoveAnim();
        Motor.Agent.SetDestination(MovePoint);
    }

    public void StopMove()
    {
        // Only the active movement may switch off the agent, which it shares with the others.
        if (IsActive)
            IsActive = Motor.Agent.Enabled = false;
    }

    public override void Tick()
    {
        _currentSpeed = Motor.Accelerated(_currentSpeed);
        Motor.Animate(_velocity, _currentSpeed, Motor.Speed);
    }

    /// <summary>
    /// The destination is sent again on each step, so a new MovePoint takes effect without a
    /// restart.
    /// </summary>
    public override void FixedTick() => _velocity = Motor.FollowAgent(MovePoint, _velocity, _currentSpeed);
}
