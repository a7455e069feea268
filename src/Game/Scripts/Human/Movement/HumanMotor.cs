namespace Game.Human;

/// <summary>Runs a human's active way of moving, and offers it the speeds and steps that they all share.</summary>
public sealed class HumanMotor(
    NavigationAgent agent,
    IHumanAnimator humanAnimator,
    HumanConfig humanConfig,
    IEdible edible,
    IHumanView humanView
) : ITickable, IFixedTickable
{
    private const float TurnRate = 5;
    private const float SmoothTime = 0.1f;

    public HumanMovement? Movement { get; set; }
    public NavigationAgent Agent => agent;
    public IHumanAnimator Animator => humanAnimator;
    public Vector3 Position => agent.Transform.Position;
    public float Speed => IsUnderAttack ? humanConfig.NormalizeActiveSpeed : humanConfig.NormalizeSpeed;

    public float Acceleration =>
        IsUnderAttack ? humanConfig.NormalizeActiveAcceleration : humanConfig.NormalizeAcceleration;

    /// <summary>Nobody sees it, so it need not move.</summary>
    public bool MayRest => !humanConfig.HumanAlwaysMoving && !humanView.IsObjectInCamera;

    private bool IsUnderAttack => edible.IsUnderAttack.CurrentValue;

    public void Tick() => Movement?.Tick();

    public void FixedTick() => Movement?.FixedTick();

    public void UpdateAgentSpeed() => (agent.Speed, agent.Acceleration) = (Speed, Acceleration);

    /// <summary>A speed after one more frame of gathering pace.</summary>
    public float Accelerated(float speed) => MathF.Min(speed + Acceleration * Time.DeltaTime, Speed);

    /// <summary>Raises a top speed, and the agent's with it, for the kinds that get faster as they go.</summary>
    public void Hurry(ref float maxSpeed)
    {
        if (humanConfig.NormalizeAdditionalSpeedPerSecond > 0)
            agent.Speed = maxSpeed += humanConfig.NormalizeAdditionalSpeedPerSecond * Time.DeltaTime;
    }

    public void Animate(Vector3 velocity, float speed, float fullSpeed)
    {
        humanAnimator.SetMoveSpeed(velocity.Length());
        humanAnimator.SetSpeedRate(fullSpeed > 0 ? speed / fullSpeed : 0);
    }

    public void TurnTowards(Vector3 direction)
    {
        if (direction.x0z().LengthSquared() < 1e-10f)
            return;
        agent.Transform.LocalRotation = Quaternion.Slerp(
            agent.Transform.LocalRotation,
            Quaternion.LookRotation(direction.x0z()),
            Scalar.Clamp01(TurnRate * Time.DeltaTime)
        );
    }

    /// <summary>Turns and springs towards a point that lies ahead; returns the velocity for the next step.</summary>
    public Vector3 Step(Vector3 ahead, Vector3 velocity, float speed)
    {
        TurnTowards(ahead);
        var stride = new Vector3(Spring(ahead.X, velocity.X), Spring(ahead.Y, velocity.Y), Spring(ahead.Z, velocity.Z));
        var overshoots = Vector3.Dot(ahead, stride - ahead) > 0;
        agent.Transform.Position += overshoots ? ahead : stride;
        return ahead.Normalized * speed;

        static float Spring(float target, float velocity) =>
            Scalar.SmoothDamp(0, target, ref velocity, SmoothTime, Time.DeltaTime);
    }

    /// <summary>Lets the agent walk its path unseen, for <see cref="FollowAgent"/> to go after.</summary>
    public void SendAgentAhead()
    {
        agent.UpdatePosition = agent.UpdateRotation = false;
        agent.Enabled = true;
    }

    public Vector3 FollowAgent(Vector3 destination, Vector3 velocity, float speed)
    {
        agent.SetDestination(destination);
        return Step(agent.NextPosition - Position, velocity, speed);
    }
}
