namespace Game.Quests.MiniRobot;

/// <summary>The guide robot, which pops up beside a giver, walks to a point of interest and vanishes there.</summary>
public interface IMiniRobotFacade
{
    /// <summary>Fires once for each walk.</summary>
    Observable<Unit> OnTargetReached { get; }
    Transform Transform { get; }

    void Spawn(Vector3 spawnPoint);
    void StartMove(Vector3 from, Vector3 target);
    void StopMove();
}

/// <inheritdoc cref="IMiniRobotFacade"/>
public sealed class MiniRobotFacade : Component, IMiniRobotFacade
{
    [Inject]
    private readonly IMiniRobotPathfinder _miniRobotPathfinder = null!;

    [Inject]
    private readonly IMiniRobotAnimation _miniRobotAnimation = null!;

    [Inject]
    private readonly IMiniRobotMovement _miniRobotMovement = null!;

    private readonly Command _onTargetReached = new();

    /// <summary>Lives beside the robot, so that it plays on when the robot is gone.</summary>
    public required MiniRobotFX Fx { get; init; }

    public Observable<Unit> OnTargetReached => _onTargetReached;

    public void Spawn(Vector3 spawnPoint)
    {
        Transform.Position = spawnPoint with { Y = Transform.Position.Y };
        Object.SetActive(true);
        _miniRobotAnimation.SetSpawnAnimation();
        Puff();
    }

    public void StartMove(Vector3 from, Vector3 target)
    {
        _miniRobotPathfinder.CreatePathTo(from, target);
        _miniRobotAnimation.SetMoveAnimation();
        _miniRobotMovement.StartMovement();
    }

    public void StopMove()
    {
        _miniRobotAnimation.SetHideAnimation();
        _miniRobotMovement.StopMovement();
        Object.SetActive(false);
    }

    protected override void OnCreate()
    {
        _miniRobotMovement.OnMovementComplete.Subscribe(Arrive).AddTo(this);
        StopMove();
    }

    private void Arrive()
    {
        StopMove();
        Puff();
        _onTargetReached.Execute();
    }

    private void Puff() => Fx.At(Transform.Position).Play();
}

/// <summary>The puff in which the guide robot comes and goes.</summary>
public sealed class MiniRobotFX : ParticleFX;
