/*
 * Enters Panic from FreeMove when drained, and runs on MovementDir alone until the base class's
 * IsPanicOver ends the fright. The first direction is taken from the robot's position, the later
 * ones from the spawner's.
 */
namespace Game.Human;

/// <summary>Bolts when it is drained, then doubles back towards home again and again.</summary>
public sealed class HumanEscaperFSM(HumanParts parts, IHeroFacade heroFacade) : HumanWalkerFSM(parts)
{
    private float _timeToChangeDirection;

    protected override void FreeMoveTransitions()
    {
        if (IsUnderAttack)
            Enter(EHumanState.Panic);
    }

    protected override void OnEnter_Panic()
    {
        StopWalking();
        ResetChangeDirectionTime();
        Human.MovementDir.SetEscapeDirection(heroFacade.Transform.Position);
        Human.MovementDir.StartMove();
    }

    protected override void PanicHandle()
    {
        Human.MovementDir.SetEscape(IsUnderAttack);
        // Repeated each frame, because the base class drops the panic animation when the drain
        // stops, though the fright lasts longer.
        Human.Animator.SetPanicState(true);
        _timeToChangeDirection -= Time.DeltaTime;
        // A wall ahead forces a turn before the time is up.
        if (_timeToChangeDirection > 0 && !WallForwardNavMeshCheck())
            return;
        Human.MovementDir.SetToDirection(Human.State.Spawner.Position + Rng.InsideUnitCircle.x0y());
        ResetChangeDirectionTime();
    }

    private void ResetChangeDirectionTime() =>
        _timeToChangeDirection = Human.HumansConfig.TimeToChangeDirection.Random();
}
