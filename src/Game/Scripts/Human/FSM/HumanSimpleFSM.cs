/*
 * Overrides only the free movement, so a drain never sends it into Panic.
 */
namespace Game.Human;

/// <summary>Strolls and idles, whatever the robot does.</summary>
public sealed class HumanSimpleFSM(HumanParts parts) : HumanWalkerFSM(parts)
{
    protected override void OnEnter_FreeMove() => Stroll();

    protected override void FreeMoveHandle()
    {
        if (IsStrollingAtWall())
            Stroll();
        var distance = Human.MovementNavMeshPoint.DistanceToMovePoint();
        // Also gives up points farther than the radius: with 5, one that is 8 away means idling,
        // then a new draw.
        if (distance < DistanceEpsilon || distance > Human.State.SpawnerRadius)
            Enter(EHumanState.Idle);
        Human.MovementNavMeshPoint.UpdateSpeed();
    }
}
