/*
 * Runs the catch from Tick. Of the humans in InRadius, the first few, as many as there are
 * tentacles, are either turned away for lack of room or moved on through their states by WorkOn.
 * That assigns a hand, drains the human through EatProcess and finally tells the hand to fetch it.
 * Leaving the radius, a change of stage and the robot's death all end in Release, which frees both
 * the hand and the human.
 */
namespace Game.Hero.Robot;

/// <summary>The catch loop: gives the first humans within reach a hand each, drains them and has them fetched.</summary>
public interface IRobotHandsController
{
    Observable<Unit> OnFull { get; }
    Observable<Unit> OnNotEnoughCap { get; }
    Observable<Unit> OnEdibleInside { get; }
}

/// <inheritdoc cref="IRobotHandsController"/>
public sealed class RobotHandsController(
    IRobotRadius robotRadius,
    IGcUpgrade gcUpgrade,
    IRobotHandsView view,
    IHeroTrunkController heroTrunkController,
    GameProfile gameProfile,
    IHeroFacade heroFacade
) : IRobotHandsController, IInitializable, ITickable, IDisposable
{
    private const int LastStage = 4;

    private readonly CompositeDisposable _lifetimeDisposables = [];
    private readonly Command _onFull = new();
    private readonly Command _onNotEnoughCap = new();
    private int _stage;

    public Observable<Unit> OnFull => _onFull;
    public Observable<Unit> OnNotEnoughCap => _onNotEnoughCap;
    public Observable<Unit> OnEdibleInside => robotRadius.OnEnter;

    public void Initialize()
    {
        robotRadius.OnExit.Subscribe(Release).AddTo(_lifetimeDisposables);
        gameProfile
            .Upgrades[EUpgrade.TentaclesCount]
            .CombineLatest(gameProfile.AdditionalUpgradeBoostProfile.TentaclesCount, (level, boost) => level + boost)
            .Subscribe(SetStage)
            .AddTo(_lifetimeDisposables);
        // The hands of a dead robot let go, and a human left half caught would never be taken again.
        gameProfile
            .HeroHealthInPercent.Where(health => health <= 0)
            .Subscribe(_ => ReleaseAll())
            .AddTo(_lifetimeDisposables);
    }

    public void Dispose() => _lifetimeDisposables.Clear();

    public void Tick()
    {
        if (heroFacade.IsDead)
            return;
        // Asks for the ring to hide, and WorkOn asks for it again in the same tick. While there is
        // work, this also restarts the ring's delay, so it lingers from the last busy tick.
        robotRadius.SetRadiusVisible(false);
        var count = Math.Min(gcUpgrade.GetTentaclesCount(), robotRadius.InRadius.Count);
        if (count > 0)
            WorkOnFirst(count);
        view.UpdateRobotHands();
    }

    private void WorkOnFirst(int count)
    {
        var hasTurnedAway = false;
        for (var i = 0; i < count; i++)
        {
            var edible = robotRadius.InRadius[i];
            if (heroTrunkController.FullCheck(edible.Params.Size))
            {
                Release(edible);
                hasTurnedAway = true;
            }
            else if (edible.State.Value <= EEdibleState.Dead)
                WorkOn(edible);
        }

        // A full hold takes precedence, so at most one of the two signals goes out per tick.
        if (heroTrunkController.IsFull())
            _onFull.Execute();
        else if (hasTurnedAway)
            _onNotEnoughCap.Execute();
    }

    private void WorkOn(IEdible edible)
    {
        // These are separate tests, not else branches, so a human can be aimed at, drained and, if
        // that leaves it Dead, fetched within one tick.
        if (edible.State.Value == EEdibleState.None)
        {
            if (view.GetHands(_stage).NearestFree(edible) is not { } hand)
                return;
            hand.SetTarget(edible);
            edible.SetUnderAttackState(true);
            edible.State.Value = EEdibleState.UnderAim;
        }
        if (edible.State.Value == EEdibleState.UnderAim)
            edible.EatProcess();
        if (edible.State.Value == EEdibleState.Dead)
        {
            // Leaving Dead here makes EatTarget run once per catch.
            edible.State.Value = EEdibleState.Taking;
            edible.IsTaking.Value = true;
            view.GetHands(_stage).Holding(edible)?.EatTarget();
        }
        robotRadius.SetRadiusVisible(true);
    }

    private void SetStage(int extraTentacles)
    {
        // Must precede the new _stage, since Release looks for the holding hand in the set of the
        // current stage.
        ReleaseAll();
        _stage = Math.Clamp(extraTentacles, 0, LastStage);
        view.SetStage(_stage);
    }

    private void ReleaseAll()
    {
        foreach (var edible in robotRadius.InRadius)
            Release(edible);
    }

    private void Release(IEdible edible)
    {
        // A throw may swing its human out of reach, but it always lands.
        if (edible.IsCaught.Value)
            return;
        view.GetHands(_stage).Holding(edible)?.ClearTarget();
        edible.Release();
    }
}
