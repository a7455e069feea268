/*
 * Runs a tentacle as a state machine in which Enter starts the work of each state. SetTarget leads
 * to ToAim, and to Aimed when the weight tween ends; EatTarget then leads through Catching, Caught
 * and ToTrank, and the human's arrival at the hatch to Unload, ToIdle and Idle. ClearTarget breaks
 * off to ToIdle from anywhere else. Tweens and the throw's callback drive most steps, while
 * OnUpdate does the work that follows the target frame by frame.
 */
namespace Game.Hero.Robot;

/// <summary>One tentacle: it aims at a human, grabs it once it is drained, throws it into the hold and comes to rest.</summary>
public sealed class RobotHandIK : Component, IHand
{
    public const string AnimatorIdleState = "Idle";
    public const string AnimatorOpenState = "Open";
    public const string AnimatorCloseState = "Close";
    /// <summary>
    /// The pull left at rest: slight, but above zero, so that the wandering IkTarget still stirs
    /// the tentacle.
    /// </summary>
    public const float BaseIKPositionWeight = 0.03f;

    [Inject]
    private readonly HeroConfig _heroConfig = null!;

    [Inject]
    private readonly GameEvents _gameEvents = null!;

    [Inject]
    private readonly IGcUpgrade _gcUpgrade = null!;

    [Inject]
    private readonly GameProfile _gameProfile = null!;

    [Inject]
    private readonly IHeroFacade _heroFacade = null!;

    [Inject]
    private readonly IVibrationService _vibrationService = null!;

    public enum EState
    {
        Idle,
        ToAim,
        Aimed,
        Catching,
        Caught,
        ToTrank,
        Unload,
        ToIdle,
    }

    public required HandPose Pose { get; init; }
    public required HandTarget IkTarget { get; init; }
    public required HandStretch Stretch { get; init; }
    public required Transform Trunk { get; init; }
    public required Animator Animator { get; init; }
    public required LineRenderer LineRenderer { get; init; }

    /// <summary>One unit above where the laser starts.</summary>
    public required Transform LaserStartPoint { get; init; }

    public IEdible? Target { get; private set; }
    /// <summary>
    /// Starts as Idle without Rest having run, since Enter ignores the state it is already in; Rest
    /// first runs after a pass through ToIdle.
    /// </summary>
    public EState State { get; private set; }

    private bool IsAiming => State is EState.ToAim or EState.Aimed;

    public bool HasTarget() => Target is not null;

    public bool HasTarget(IEdible edible) => Target == edible;

    /// <summary>
    /// The target has to be stored first, because the ToAim case in Enter does its work for a
    /// target that is present.
    /// </summary>
    public void SetTarget(IEdible edible)
    {
        Target = edible;
        Enter(EState.ToAim);
    }

    /// <summary>
    /// Needs a target set beforehand: nothing here checks for one, and Grab runs just when there is
    /// one.
    /// </summary>
    public void EatTarget() => Enter(EState.Catching);

    public void ClearTarget()
    {
        // Has to be asked before Enter changes the state. A hand that breaks off while aiming
        // still has its bones in the aiming pose; from Lunge on they are already on their way to
        // the catching one.
        if (IsAiming)
            Pose.TweenBones(_heroConfig.HandCatchStateWeights, _heroConfig.HandAimingDuration);
        NullifyTarget();
        Enter(EState.ToIdle);
        SetLaserActive(false);
    }

    /// <summary>
    /// Forgets the human but leaves the state, the tweens and the laser as they are, unlike
    /// ClearTarget.
    /// </summary>
    public void NullifyTarget() => Target = null;

    public void SetLaserActive(bool active) => LineRenderer.Enabled = active;

    /// <summary>
    /// A change in the number of tentacles, bought or boosted, makes the hand drop its target.
    /// </summary>
    protected override void OnCreate() =>
        _gameProfile
            .Upgrades[EUpgrade.TentaclesCount]
            .Merge(_gameProfile.AdditionalUpgradeBoostProfile.TentaclesCount)
            .Subscribe(_ => ClearTarget())
            .AddTo(this);

    protected override void OnEnable() => LineRenderer.Width = _heroConfig.LaserWidth;

    protected override void OnUpdate()
    {
        if (Target is not { } target)
            return;
        // A human may also vanish with its island.
        if (_heroFacade.IsDead || !target.Transform.Object.ActiveInHierarchy)
            ClearTarget();
        else if (State == EState.Aimed)
            CurlAsItDrains(target);
        else if (State is EState.Catching or EState.ToTrank)
            Stretch.Reach(IkTarget.Transform.Position, _gcUpgrade.GetRadiusReactiveProperty().CurrentValue);
    }

    /// <summary>
    /// Runs after the frame's updates, so the beam ends where the human is now.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (!IsAiming || Target is null)
            return;
        LineRenderer.SetPosition(0, LaserStartPoint.Position + Vector3.Down);
        LineRenderer.SetPosition(1, Target.Pivot.Position);
    }

    private void Enter(EState state)
    {
        if (state == State)
            return;
        // Set before the work starts, since that may enter a further state: Grab goes on to
        // ToTrank and LetGo to ToIdle. Set afterwards, it would put the older state back. Aimed
        // has no case, as OnUpdate does its work.
        State = state;
        switch (state)
        {
            case EState.Idle:
                Rest();
                break;
            case EState.ToAim when Target is { } target:
                Aim(target);
                break;
            case EState.Catching:
                Lunge();
                break;
            case EState.Caught when Target is { } target:
                Grab(target);
                break;
            case EState.ToTrank when Target is { } target:
                Throw(target);
                break;
            case EState.Unload:
                LetGo();
                break;
            case EState.ToIdle:
                Withdraw();
                break;
        }
    }

    private void Rest()
    {
        IkTarget.Wander();
        Stretch.Relax();
        Animator.Play(AnimatorIdleState);
    }

    /// <summary>
    /// The glide and the weight tween share one duration, so the hand has finished moving over when
    /// Aimed begins. The bones switch at once, which also ends a bone tween left from the last
    /// withdrawal.
    /// </summary>
    private void Aim(IEdible target)
    {
        var duration = _heroConfig.HandAimingDuration;
        Stretch.Relax();
        Animator.Play(AnimatorOpenState);
        Pose.SetBones(_heroConfig.HandAimStateWeights);
        Pose.TweenWeight(_heroConfig.HandAimCommonWeight, duration, Ease.InOutSine, () => Enter(EState.Aimed));
        IkTarget.GlideTo(target.Pivot, duration);
        SetLaserActive(true);
    }

    private void CurlAsItDrains(IEdible target)
    {
        var config = _heroConfig;
        // The config speaks of health left, EatProgress of health gone, hence the subtraction.
        // With limits of 0.5 and 0.1 the curl runs from progress 0.5 to 0.9, and is half done at
        // 0.7.
        var (from, to) = (1 - config.HandAimFinishFromTargetHealth, 1 - config.HandAimFinishToTargetHealth);
        var curl = Scalar.InverseLerp(from, to, target.EatProgress);
        Pose.Ik.PositionWeight = float.Lerp(config.HandAimCommonWeight, config.HandAimFinishWeight, curl);
        Pose.MixBones(config.HandAimStateWeights, config.HandAimFinishStateWeights, curl);
    }

    private void Lunge()
    {
        // Aim may have left the tentacle relaxing, while OnUpdate stretches it from this state on.
        Stretch.StopRelaxing();
        SetLaserActive(false);
        Pose.TweenBones(_heroConfig.HandCatchStateWeights, _heroConfig.HandAimingDuration);
        // At full weight the chain reaches all the way to the human, and the end of the tween
        // counts as the catch.
        Pose.TweenWeight(1, _heroConfig.ToTargetDuration, _heroConfig.ToTargetEase, () => Enter(EState.Caught));
    }

    /// <summary>
    /// Marks the human as caught and goes straight on to the throw, so Caught is over within the
    /// same call.
    /// </summary>
    private void Grab(IEdible target)
    {
        target.IsCaught.Value = true;
        target.State.Value = EEdibleState.Caught;
        Animator.Play(AnimatorCloseState);
        Enter(EState.ToTrank);
    }

    /// <summary>
    /// The flight is not kept, so a hand that clears its target can't call it back. Flyers get the
    /// plain arc without vibration; the event is raised for both as the flight starts, not at
    /// absorption.
    /// </summary>
    private void Throw(IEdible target)
    {
        var flight = new HandThrow(target, Trunk, onArrival: () =>
        {
            // A hand that has let go meanwhile may be busy with someone else.
            if (HasTarget(target))
                Enter(EState.Unload);
        });
        if (flight.IsOfFlyer)
            flight.Lob();
        else
        {
            _vibrationService.PlayVibro(EVibrationType.EatUnit);
            flight.Dunk(_heroConfig);
        }
        _gameEvents.OnEdibleStartEat.Execute();
    }

    private void LetGo()
    {
        Animator.Play(AnimatorOpenState);
        // Must come before ClearTarget, which drops the reference to the human.
        Target?.State.Value = EEdibleState.Absorbing;
        ClearTarget();
    }

    /// <summary>
    /// Leaves the stretch alone; it relaxes once Rest runs, or in Aim if a new target comes first.
    /// </summary>
    private void Withdraw()
    {
        var duration = _heroConfig.ToStartDuration;
        IkTarget.GlideToStart(duration);
        Pose.TweenWeight(BaseIKPositionWeight, duration, _heroConfig.ToStartEase, () => Enter(EState.Idle));
    }
}
