namespace Game.Human;

/// <summary>A human on foot: strolls between points near its spawner, turns from walls, and walks home from afar.</summary>
public abstract class HumanWalkerFSM(HumanParts parts) : HumanFSMBase(parts)
{
    private const float AllowableDistanceBeyondSpawner = 1;
    private const float WallDetectLength = 3;
    private const float EyeHeight = 1;
    private const float SampleDistance = 1;

    private static readonly int WallsLayers = Layers.Mask(Layers.Default, Layers.CliffWall);

    private Vector3? _movePoint;

    protected override float DrawIdleTime() =>
        Human.Config.HumanAlwaysMoving ? 0 : Human.HumansConfig.TimeInIdle.Random();

    protected override void OnEnter_Idle() => StopWalking();

    protected override void OnEnter_FreeMove()
    {
        Human.Animator.SetPanicState(false);
        if (InSpawnerRadius(AllowableDistanceBeyondSpawner))
            StartPointMovement();
        else
            ReturnToHome();
    }

    protected override void FreeMoveHandle()
    {
        if (InSpawnerRadius(AllowableDistanceBeyondSpawner) && !Human.MovementNavMeshPoint.IsActive)
            StartPointMovement();
        if (IsStrollingAtWall())
            StartPointMovement();
        if (Human.MovementNavMeshPoint.DistanceToMovePoint() < DistanceEpsilon)
            Enter(EHumanState.Idle);
    }

    protected bool InSpawnerRadius(float offset = 0) =>
        DistanceTo(Human.State.Spawner) < Human.State.SpawnerRadius + offset;

    /// <summary>Measured over the ground.</summary>
    protected float DistanceTo(Transform other) => (other.Position - Transform.Position).xz().Length();

    /// <summary>One that stands still, unseen, walks into nothing.</summary>
    protected bool WallForwardNavMeshCheck() =>
        !Human.Agent.IsStopped && Sees(Transform.Forward, WallDetectLength, WallsLayers);

    /// <summary>
    /// Not so for one that is already turning to a clear way: given a new point every frame, it would dither in front
    /// of the wall for good.
    /// </summary>
    protected bool IsStrollingAtWall() =>
        InSpawnerRadius()
        && WallForwardNavMeshCheck()
        && Sees(Human.Agent.SteeringTarget - Transform.Position, WallDetectLength, WallsLayers);

    protected bool WallNextPositionNavMeshCheck() =>
        Sees(Human.Agent.NextPosition - Transform.Position, WallDetectLength, WallsLayers);

    protected bool Sees(Vector3 direction, float length, int layers, bool includeTriggers = false) =>
        Physics.Raycast(Transform.Position + Vector3.Up * EyeHeight, direction, length, layers, includeTriggers)
            is not null;

    /// <summary>Heads for a new point, keeping whatever pace it has.</summary>
    protected void Stroll()
    {
        var stroll = Human.MovementNavMeshPoint;
        stroll.SetRadius(Human.State.SpawnerRadius);
        stroll.SetMovePoint(DrawMovePoint());
        stroll.UpdateSpeed();
        stroll.StartMove();
    }

    private void StartPointMovement()
    {
        Human.MovementNavMesh.StopMove();
        Human.MovementChase.StopMove();
        Human.MovementDir.StopMove();
        Stroll();
    }

    private void ReturnToHome()
    {
        StopWalking();
        var home = DrawMovePoint();
        Human.MovementNavMesh.SetMovePoint(home);
        Human.MovementNavMesh.SetDirection(home);
        Human.MovementNavMesh.StartMove();
    }

    /// <summary>A draw that misses walkable ground gives the last point again, or at first the spot it stands on.</summary>
    private Vector3 DrawMovePoint()
    {
        if (Navigation.TrySample(GetRandomPointInRadius(), SampleDistance, out var point))
            _movePoint = point;
        return _movePoint ?? Transform.Position;
    }
}
