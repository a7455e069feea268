/*
 * Keeps the list of humans in reach and fades the ring around them. Trigger events add and remove
 * humans, while OnLateUpdate also prunes the list and moves the ring's alpha towards the wanted
 * visibility. The upgrade and the boost together set one radius, which Apply gives to both the
 * ring and the trigger, so that what is seen matches what is caught.
 */
namespace Game.Hero.Robot;

/// <summary>The robot's reach: who is within it, and the ring that shows it on the ground.</summary>
public interface IRobotRadius
{
    /// <summary>In the order in which they entered.</summary>
    IReadOnlyList<IEdible> InRadius { get; }
    Observable<Unit> OnEnter { get; }
    Observable<IEdible> OnExit { get; }

    /// <summary>The ring fades in at once, but lingers before it fades out.</summary>
    void SetRadiusVisible(bool on);
}

/// <inheritdoc cref="IRobotRadius"/>
public sealed class RobotRadius : Component, IRobotRadius
{
    [Inject]
    private readonly RobotTrigger _robotTrigger = null!;

    [Inject]
    private readonly IGcUpgrade _gcUpgrade = null!;

    [Inject]
    private readonly DebugConfig _debugConfig = null!;

    [Inject]
    private readonly HeroConfig _heroConfig = null!;

    [Inject]
    private readonly GameProfile _gameProfile = null!;

    [Inject]
    private readonly BalanceConfig _balanceConfig = null!;

    private readonly Timer _switchTimer = new();
    private readonly List<IEdible> _inRadius = [];
    private bool _isVisible;

    /// <summary>A ring one unit across, in the plane of its own x and y.</summary>
    public required MeshRenderer RadiusVisual { get; init; }

    public IReadOnlyList<IEdible> InRadius => _inRadius;
    public Observable<Unit> OnEnter => _robotTrigger.OnEnter.AsUnitObservable();
    public Observable<IEdible> OnExit => _robotTrigger.OnExit;

    public void SetRadiusVisible(bool on)
    {
        if (on == _isVisible)
            return;
        _switchTimer.Set(_heroConfig.SwitchVisibleDelay);
        // With RadiusAlwaysVisible set, a request to hide leaves the ring on.
        _isVisible = on || _debugConfig.RadiusAlwaysVisible;
    }

    protected override void OnFirstFrame()
    {
        // The boost adds to the radius instead of scaling it: radius 5, multiplier 0.5 and boost 2
        // give 6.
        _gcUpgrade
            .GetRadiusReactiveProperty()
            .CombineLatest(_gameProfile.AdditionalUpgradeBoostProfile.AttackRadius, (radius, boost) =>
                radius + _balanceConfig.RadiusMultiplier * boost
            )
            .Subscribe(Apply)
            .AddTo(this);
        _robotTrigger.OnEnter.Subscribe(_inRadius.Add).AddTo(this);
        _robotTrigger.OnExit.Subscribe(edible => _inRadius.Remove(edible)).AddTo(this);
    }

    protected override void OnLateUpdate()
    {
        // Inactive and caught humans leave the list here without an OnExit, so subscribers hear
        // nothing of it.
        _inRadius.RemoveAll(static edible => !edible.Transform.Object.ActiveInHierarchy || edible.IsCaught.Value);
        if (_isVisible)
            Fade(1, _heroConfig.SwitchVisibleTimeTrue);
        else if (_switchTimer.IsReady)
            Fade(0, _heroConfig.SwitchVisibleTimeFalse);
    }

    private void Apply(float radius)
    {
        // The ring is one unit across, so it is scaled by the diameter: radius 3 gives 6.
        RadiusVisual.Transform.LocalScale = new Vector3(2 * radius, 2 * radius, 1);
        _robotTrigger.SetRadius(radius);
    }

    private void Fade(float target, float seconds)
    {
        // The seconds are for a full fade. From alpha 0.5 it takes half as long.
        var alpha = Scalar.MoveTowards(RadiusVisual.Tint.A, target, Time.DeltaTime / seconds);
        RadiusVisual.Tint = RadiusVisual.Tint.WithAlpha(alpha);
        RadiusVisual.Enabled = alpha > 0;
    }
}
