namespace Game.Hero;

/// <summary>Takes the robot's blows, and puts it back on its feet when the death screen closes.</summary>
public sealed class HeroHealth : Component
{
    [Inject]
    private readonly IGcUpgrade _upgrades = null!;

    [Inject]
    private readonly IBlackMarketData _blackMarketData = null!;

    [Inject]
    private readonly IGameProfileManager _gameProfileManager = null!;

    [Inject]
    private readonly IHudHeroHPController _hudHeroHpController = null!;

    [Inject]
    private readonly IUiNavigator _uiNavigator = null!;

    [Inject]
    private readonly IHeroTrunkController _heroTrunkController = null!;

    [Inject]
    private readonly RigidBody _rigidbody = null!;

    [Inject]
    private readonly ICameraController _cameraController = null!;

    /// <summary>How long the robot stays unhurt after the game lets the player go, to steer away from a fight.</summary>
    private const float GraceSeconds = 1.5f;

    private double _releasedAt = double.NegativeInfinity;

    public required Transform RespawnPoint { get; init; }

    public bool IsDead => Fraction.Value <= 0;

    /// <summary>
    /// While the game holds the player, in a screen it opened by itself or a camera tour it plays, nothing the
    /// player could not answer may hurt the robot, nor in the moment after, while the player takes the stick again.
    /// </summary>
    public bool IsSheltered => IsHeld || Time.Elapsed - _releasedAt < GraceSeconds;

    private bool IsHeld => _uiNavigator.IsAnnouncing || _cameraController.IsTouring;

    private ReactiveProperty<float> Fraction => _gameProfileManager.GameProfile.HeroHealthInPercent;

    private float MaxHealth =>
        _upgrades.GetUpgradeValue(EUpgrade.Laser) * (_blackMarketData.GetUpgradesValue(EUpgrade.Hullup) + 1);

    public void TakeDamage(int damage)
    {
        if (IsSheltered)
            return;
        Fraction.Value -= damage / MaxHealth;
        _hudHeroHpController.PlayTakeDamageAnim();
        _gameProfileManager.Save();
        if (IsDead)
            _uiNavigator.Open(EScreen.Dead);
    }

    protected override void OnFirstFrame()
    {
        if (IsDead)
            Heal();
        var deadScreen = _uiNavigator.GetScreen(EScreen.Dead)
            ?? throw new InvalidOperationException("There is no death screen.");
        deadScreen.OnClose.Where(_ => IsDead).Subscribe(Respawn).AddTo(this);
    }

    protected override void OnUpdate()
    {
        if (IsHeld)
            _releasedAt = Time.Elapsed;
    }

    private void Respawn()
    {
        _heroTrunkController.ResetTrunkValues();
        _rigidbody.Position = RespawnPoint.Position;
        Heal();
    }

    private void Heal()
    {
        Fraction.Value = 1;
        _gameProfileManager.Save();
    }
}
