/*
 * Turns the Panic state into a chase. Time spent in FreeMove fills _calmTime; once it is full and
 * the robot is in range, the human chases until its forward ray meets the robot, strikes, empties
 * _calmTime and goes back to strolling. Being drained changes only its animation.
 */
namespace Game.Human;

/// <summary>Chases a robot that comes near until it lands one blow, and then needs some peace.</summary>
public sealed class HumanAttackerFSM(
    HumanParts parts,
    BalanceConfig balanceConfig,
    IHeroFacade heroFacade,
    IVibrationService vibrationService
) : HumanWalkerFSM(parts)
{
    private const float HeroDetectLength = 1;

    private float _calmTime;

    private bool IsAttackReady => _calmTime >= Human.Config.CalmTime;

    private bool PlayerInAttackRadius =>
        DistanceTo(heroFacade.Transform) < Human.Config.DetectRadius * balanceConfig.SpawnerRadiusMultiplier
        && !heroFacade.IsDead;

    protected override void FreeMoveTransitions()
    {
        // Only FreeMove counts towards the calm time; idling does not.
        if (_calmTime <= Human.Config.CalmTime)
            _calmTime += Time.DeltaTime;
        // Entering FreeMove clears the panic animation, so it is set again here for a human that
        // is still being drained.
        Human.Animator.SetPanicState(IsUnderAttack);
    }

    protected override void FreeMoveHandle()
    {
        if (IsAttackReady && PlayerInAttackRadius)
            Enter(EHumanState.Panic);
        else
            base.FreeMoveHandle();
    }

    protected override void OnEnter_Panic()
    {
        StopWalking();
        Human.MovementChase.SetAccelerationSpeed(Human.Config.NormalizeAcceleration);
        Human.MovementChase.SetTarget(heroFacade.Transform);
        Human.MovementChase.StartMove();
    }

    /// <summary>
    /// A chase begins with a full _calmTime, so with a positive CalmTime the robot's distance alone
    /// does not end it.
    /// </summary>
    protected override bool IsPanicOver() => _calmTime <= 0 && !PlayerInAttackRadius;

    protected override void PanicHandle()
    {
        if (!IsAttackReady || heroFacade.IsDead || !CheckPlayerForward())
            return;
        Human.Animator.SetAttackState();
        // Emptied before the return to FreeMove, or the next chase could begin at once.
        _calmTime = 0;
        heroFacade.TakeDamage(Human.Config.Damage);
        vibrationService.PlayVibro(EVibrationType.TakeDamage);
        Enter(EHumanState.FreeMove);
    }

    private bool CheckPlayerForward() =>
        Sees(Transform.Forward, HeroDetectLength, 1 << Layers.RobotHealth, includeTriggers: true);
}
