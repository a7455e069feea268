namespace Game.Human;

/// <summary>Flies straight from point to point and hovers in between. It never flees.</summary>
public class HumanFlyingFSM(HumanParts parts) : HumanFSMBase(parts)
{
    private Vector3 _movePoint;

    protected override float DrawIdleTime() => Human.HumansConfig.TimeInIdleFlying.Random();

    protected override void OnEnter_Idle() => Human.MovementLinear.StopMove();

    protected override void OnEnter_FreeMove()
    {
        _movePoint = GetRandomPointInRadius();
        Human.MovementLinear.SetToDirectionTo(_movePoint);
        Human.MovementLinear.StartMove();
    }

    protected override void FreeMoveHandle()
    {
        // It keeps aiming: one long frame can carry it past the point, and it would fly on out to sea.
        if (Human.MovementLinear.DistanceTo(_movePoint) <= DistanceEpsilon)
            Enter(EHumanState.Idle);
        else
            Human.MovementLinear.SetToDirectionTo(_movePoint);
    }
}
