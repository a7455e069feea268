/*
 * Uses one leg of a LegsAnimator, shared with the other hands, to catch a human. Take stores the
 * target and subscribes to its end: leaving the radius frees the hand, being absorbed starts the
 * Absorb routine. OnUpdate turns the target's state into a leg pose in every frame, so Init must
 * have supplied the animator before the first update.
 */
namespace Game.Hero.Robot;

/// <summary>A leg that doubles as a hand: it leaves the ground to reach for a human and lifts it to the hold.</summary>
public sealed class RobotHand : Component, IHand
{
    private const float ReachFromProgress = 0.4f;
    private const float GlueFadeSpeed = 4;

    [Inject]
    private readonly IRobotRadius _robotRadius = null!;

    private Transform _trunk = null!;
    private LegsAnimator _legsAnim = null!;
    private IDisposable? _onExitDisposable;
    private IDisposable? _onEatenDisposable;

    public required int LegIndex { get; init; }

    public IEdible? Target { get; private set; }

    public void Init(Transform trunk, LegsAnimator legsAnim)
    {
        (_trunk, _legsAnim) = (trunk, legsAnim);
        (legsAnim.Slides, legsAnim.UserFade) = (false, true);
        legsAnim.GlueFadeInSpeed = legsAnim.GlueFadeOutSpeed = GlueFadeSpeed;
    }

    public void Take(IEdible target)
    {
        Target = target;
        // OnExit reports whichever human leaves, so the filter keeps a stranger's exit from
        // freeing this hand.
        _onExitDisposable = _robotRadius.OnExit.Where(edible => edible == target).Subscribe(_ => Release());
        _onEatenDisposable = target.OnAbsorbed.Take(1).Subscribe(edible => StartRoutine(Absorb(edible)));
    }

    public void Release()
    {
        Target = null;
        _onExitDisposable?.Dispose();
        _onEatenDisposable?.Dispose();
    }

    public void UpdateHand() { }

    protected override void OnUpdate()
    {
        // Death is tested first, because a dead target can also have passed the reach threshold,
        // and its leg must go to the trunk.
        if (Target is { IsDead.Value: true })
            _legsAnim.Reach(LegIndex, _trunk);
        else if (Target is { EatProgress: >= ReachFromProgress })
            _legsAnim.Reach(LegIndex, Target.Transform);
        else
            _legsAnim.Release(LegIndex);
    }

    protected override void OnDestroy() => Release();

    private IEnumerator<Wait> Absorb(IEdible target)
    {
        target.Transform.Under(this).At(Vector3.Zero);
        yield return Wait.Seconds(1);
        target.AbsorbHuman();
        target.Transform.Under(_trunk).At(Vector3.Zero);
        yield return Wait.Seconds(0.1f);
        // Clearing Target makes the next update let go of the leg.
        Release();
    }
}
