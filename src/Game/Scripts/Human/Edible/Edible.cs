/*
 * Joins a human's health, state flags and pool into one target for the robot. EatProcess drains
 * IEdibleHealth frame by frame until none is left; Release then makes the human catchable again,
 * while AbsorbHuman ends its life and sends it back to its pool. Reset has to run before each new
 * life, as it refills the health and sets Params. The flags belong to HumanState, which
 * HumanFacade and the state machine share.
 */
namespace Game.Human;

/// <summary>Makes a human catchable: holds its rewards and its catch state, and is drained by the robot's hands.</summary>
public sealed class Edible : Component, IEdible
{
    [Inject]
    private readonly IEdibleHealth _edibleHealth = null!;

    [Inject]
    private readonly IGcUpgrade _gcUpgrade = null!;

    [Inject]
    private readonly IBlackMarketData _blackMarketData = null!;

    [Inject]
    private readonly GameEvents _gameEvents = null!;

    [Inject]
    private readonly IEffectsSpawner _effectsSpawner = null!;

    [Inject]
    private readonly IShopAmplificationConfig _amplificationConfig = null!;

    [Inject]
    private readonly GameProfile _gameProfile = null!;

    [Inject]
    private readonly HumanState _humanState = null!;

    [Inject]
    private readonly IHumanPools _humanPools = null!;

    [Inject]
    private readonly HumanFacade _humanFacade = null!;

    public Transform Pivot
    {
        get => field ?? Transform;
        init;
    }

    public EdibleParams Params { get; private set; }
    public Command<IEdible> OnAbsorbed { get; } = new();
    public ReactiveProperty<EEdibleState> State { get; } = new();
    public ReactiveProperty<bool> IsDead => _humanState.IsDead;
    public ReactiveProperty<bool> IsTaking => _humanState.IsTaking;
    public ReactiveProperty<bool> IsCaught => _humanState.IsCaught;
    public ReactiveProperty<bool> IsDespawned => _humanState.IsDespawned;
    public ReadOnlyReactiveProperty<bool> IsUnderAttack => _edibleHealth.IsUnderAttack;
    public float EatProgress => 1 - _edibleHealth.Percent.CurrentValue;
    public float CatchDuration => _edibleHealth.MaxHealth.CurrentValue / CatchSpeed;

    /// <summary>The health that the robot drains in a second.</summary>
    private float CatchSpeed =>
        _gcUpgrade.GetUpgradeValue(EUpgrade.AttackSpeed)
            * (
                _gameProfile.AdditionalUpgradeBoostProfile.CatchingSpeedInPercent.Value
                + _amplificationConfig.GetCurrentPercentByUpgrade(EUpgrade.PowerIncreaseBonus)
            )
        + _blackMarketData.GetUpgradesValue(EUpgrade.Strongthread);

    public void EatProcess()
    {
        // From Dead on there is nothing left to drain, so IsDead is raised once per catch until
        // Release or Reset sets the state back to None.
        if (State.Value > EEdibleState.UnderAim)
            return;
        // Caps the drain so that it lasts at least MinCatchTime. With a health of 100 and a
        // minimum of 2 seconds the cap is 50 a second, so a CatchSpeed of 80 counts as 50.
        var fastest = _edibleHealth.MaxHealth.CurrentValue / Params.MinCatchTime;
        if (!_edibleHealth.TryEat(MathF.Min(CatchSpeed, fastest) * Time.DeltaTime))
            return;
        IsDead.Value = true;
        State.Value = EEdibleState.Dead;
    }

    public void Reset(EdibleParams data)
    {
        // IsDespawned is left alone here: the pool lowers it only after the whole reset is done.
        IsDead.Value = IsCaught.Value = IsTaking.Value = false;
        SetUnderAttackState(false);
        State.Value = EEdibleState.None;
        _edibleHealth.SetMaxHealth(data.Health);
        Params = data;
    }

    public void UpdateParams(EdibleParams data) => Params = data;

    public EHuman GetHumanType() => _humanFacade.Type;

    public void Release()
    {
        // With the attack flag down, EdibleHealth.Tick starts to refill the health. Max health and
        // Params stay as they are.
        SetUnderAttackState(false);
        IsDead.Value = IsTaking.Value = false;
        State.Value = EEdibleState.None;
    }

    public void SetUnderAttackState(bool value) => _edibleHealth.SetUnderAttack(value);

    public void AbsorbHuman(Action? onComplete = null)
    {
        // Listeners are told before the despawn, because despawning gives HumanFacade a fresh
        // OnAbsorbed and would lose whoever still waits for this one.
        OnAbsorbed.Execute(this);
        _gameEvents.OnEdibleAbsorbed.Execute(this);
        _effectsSpawner.Spawn(Pivot.Position, EEffect.Bone);
        State.Value = EEdibleState.None;
        _humanPools.GetPool(GetHumanType()).Despawn(_humanFacade);
        onComplete?.Invoke();
    }

    public void SetModelScale(float value) => _humanFacade.SetScale(value);
}
