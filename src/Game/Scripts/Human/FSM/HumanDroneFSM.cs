namespace Game.Human;

/// <summary>A flyer that darts straight away from the robot when it is drained.</summary>
public sealed class HumanDroneFSM(HumanParts parts, IHeroFacade heroFacade) : HumanFlyingFSM(parts)
{
    protected override void FreeMoveTransitions()
    {
        if (IsUnderAttack)
            Enter(EHumanState.Panic);
    }

    protected override void PanicHandle()
    {
        Human.MovementLinear.SetToDirectionFrom(heroFacade.Transform.Position);
        Human.MovementLinear.StartMove();
    }
}
