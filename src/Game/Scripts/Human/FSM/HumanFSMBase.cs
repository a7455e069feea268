/*
 * Runs the state machine that the kinds of human share. StateTransitions decides when to leave a
 * state, StateTick does the work of the current one, and OnEnter prepares a new one; each hands
 * the details to hooks that subclasses fill in. Events from outside come through the subscriptions
 * made in Initialize: a spawn enters FreeMove and a catch enters Dead.
 */
namespace Game.Human;

public enum EHumanState
{
    None,
    Idle,
    FreeMove,

    /// <summary>Fleeing; for an attacker, chasing.</summary>
    Panic,
    Dead,
}

/// <summary>What all humans do: move freely from their spawn on, idle now and then, and go limp when caught.</summary>
public abstract class HumanFSMBase(HumanParts parts)
    : SimpleFsmBase<EHumanState>,
        IInitializable,
        ITickable,
        IDisposable
{
    /// <summary>How near a point counts as there.</summary>
    protected const float DistanceEpsilon = 0.5f;

    private readonly CompositeDisposable _lifetimeDisposables = [];
    private float _timeInIdle;
    private float _timeInPanic;

    protected HumanParts Human { get; } = parts;
    protected Transform Transform => Human.Agent.Transform;
    protected bool IsUnderAttack => Human.Edible.IsUnderAttack.CurrentValue;

    public void Initialize()
    {
        var state = Human.State;
        _lifetimeDisposables.Add(
            Disposable.Combine(
                state.IsDespawned.Where(isDespawned => !isDespawned).Subscribe(_ => Enter(EHumanState.FreeMove)),
                // A human in its pool has every flag set, and has not been caught.
                state.IsCaught.Where(isCaught => isCaught && !state.IsDespawned.Value).Subscribe(_ => CaughtHandler()),
                Human.CollisionTrigger.OnCollision.Subscribe(CollisionHandler),
                Human.Edible.IsUnderAttack.Subscribe(Human.Animator.SetPanicState)
            )
        );
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    protected sealed override void StateTransitions()
    {
        // Dead has no branch here, so it lasts until the human is spawned again. A drained human
        // that idles first waits out its idle time, since FreeMoveTransitions runs only in
        // FreeMove.
        if (State.CurrentValue == EHumanState.Idle && _timeInIdle <= 0)
            Enter(EHumanState.FreeMove);
        else if (State.CurrentValue == EHumanState.FreeMove)
            FreeMoveTransitions();
        else if (State.CurrentValue == EHumanState.Panic && IsPanicOver())
            Enter(EHumanState.FreeMove);
    }

    protected sealed override void StateTick()
    {
        if (State.CurrentValue == EHumanState.Idle)
            _timeInIdle -= Time.DeltaTime;
        else if (State.CurrentValue == EHumanState.FreeMove)
            FreeMoveHandle();
        else if (State.CurrentValue == EHumanState.Panic)
            PanicHandle();
    }

    protected sealed override void OnEnter()
    {
        switch (State.CurrentValue)
        {
            case EHumanState.Idle:
                // A draw of 0 is allowed: the next check of the transitions then leaves Idle
                // again.
                _timeInIdle = DrawIdleTime();
                OnEnter_Idle();
                break;
            case EHumanState.FreeMove:
                Human.Animator.SetMoveAnim();
                // Undoes what Dead did to the collider and the body, since a pooled human is used
                // again. The shadow comes back in HumanFacade.Reset.
                Human.View.SetColliderActive(true);
                Human.View.SetIsKinematic(false);
                OnEnter_FreeMove();
                break;
            case EHumanState.Panic:
                _timeInPanic = Human.HumansConfig.TimeInEscapeAfterHeroColliderExit.Random();
                OnEnter_Panic();
                break;
            case EHumanState.Dead:
                Human.Animator.SetDeadAnim();
                Human.View.SetShadowView(false);
                Human.View.SetExclamation(false);
                Human.View.SetColliderActive(false);
                Human.View.SetIsKinematic(true);
                // StopWalking leaves out the linear movement that flyers use, so it is stopped on
                // its own.
                Human.MovementLinear.StopMove();
                StopWalking();
                break;
        }
    }

    protected abstract float DrawIdleTime();

    protected abstract void OnEnter_Idle();

    protected abstract void OnEnter_FreeMove();

    protected virtual void OnEnter_Panic() { }

    protected virtual void FreeMoveTransitions() { }

    protected abstract void FreeMoveHandle();

    protected virtual void PanicHandle() { }

    protected virtual void CollisionHandler(Collision collision) { }

    /// <summary>A fright lasts as long as the drain, and a little longer.</summary>
    protected virtual bool IsPanicOver()
    {
        // Redrawn each frame during the drain and counted down afterwards, so this must be called
        // once a frame. If the last draw is 1.5 seconds, frames of 0.5 leave 1, 0.5 and 0, and the
        // third ends the fright.
        _timeInPanic = IsUnderAttack
            ? Human.HumansConfig.TimeInEscapeAfterHeroColliderExit.Random()
            : _timeInPanic - Time.DeltaTime;
        return _timeInPanic <= 0;
    }

    /// <summary>
    /// Stops all four ways of walking, so that the next one to start does not compete with one
    /// still running.
    /// </summary>
    protected void StopWalking()
    {
        Human.MovementNavMesh.StopMove();
        Human.MovementDir.StopMove();
        Human.MovementNavMeshPoint.StopMove();
        Human.MovementChase.StopMove();
    }

    /// <summary>
    /// Flattened to a height of 0, so the spawner's own height is dropped; walkers then look for
    /// walkable ground near the point.
    /// </summary>
    protected Vector3 GetRandomPointInRadius() =>
        (Human.State.Spawner.Position + Rng.InsideUnitSphere * Human.State.SpawnerRadius).x0z();

    private void CaughtHandler()
    {
        // Keeps OnHumanCathed to one call per catch.
        if (State.CurrentValue == EHumanState.Dead)
            return;
        Human.GameEvents.OnHumanCathed.Execute();
        Enter(EHumanState.Dead);
    }
}
