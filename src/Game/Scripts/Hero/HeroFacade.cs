/*
 * Gives the rest of the game one component to talk to, while the work stays with the controllers
 * for nozzle, trunk, hands and hero, and with HeroHealth. Its properties read through to their
 * owner and its methods forward, so it holds no counters that could fall out of step. What it adds
 * itself is scene points, the level-up effect, and a check that stops damage to a dead robot.
 */
namespace Game.Hero;

/// <inheritdoc cref="IHeroFacade"/>
public sealed class HeroFacade : Component, IHeroFacade
{
    /// <summary>
    /// HeroController takes this facade in its constructor, so the facade takes the controller
    /// through a field; with constructors on both sides, neither could be built first. The injected
    /// fields are empty until the container fills them, and most members fail before that.
    /// </summary>
    [Inject]
    private readonly IHeroController _heroController = null!;

    [Inject]
    private readonly IHeroNozzleController _heroNozzleController = null!;

    [Inject]
    private readonly IHeroTrunkController _heroTrunkController = null!;

    [Inject]
    private readonly IRobotHandsController _robotHandsController = null!;

    public required Transform UnloadPoint { get; init; }
    public required Transform MoneyBillboardsAnchor { get; init; }
    public required Transform CollectItemPos { get; init; }
    public required Vector3 MoneyBillboardsSpawnOffset { get; init; }
    public required ParticleFX LevelUpFx { get; init; }
    public required HeroHealth HeroHealth { get; init; }

    /// <summary>
    /// Worked out at each read, so it follows the anchor as the robot moves.
    /// </summary>
    public Vector3 MoneyBillboardsSpawnPos => MoneyBillboardsAnchor.Position;
    public ReadOnlyReactiveProperty<int> Resource => _heroTrunkController.Current;
    public ReadOnlyReactiveProperty<int> Meat => _heroTrunkController.Meat;
    public ReadOnlyReactiveProperty<int> Quest => _heroTrunkController.Quest;
    public ReadOnlyReactiveProperty<int> Crystals => _heroTrunkController.Crystals;
    public ReadOnlyReactiveProperty<int> Gears => _heroTrunkController.Gears;
    public ReadOnlyReactiveProperty<int> WhiteFlash => _heroTrunkController.WhiteFlash;
    public ReadOnlyReactiveProperty<int> BlueFlash => _heroTrunkController.LightBlueFlash;
    public ReadOnlyReactiveProperty<int> PurpleFlash => _heroTrunkController.PurpleFlash;
    public ReadOnlyReactiveProperty<int> RedFlash => _heroTrunkController.RedFlash;
    public ReadOnlyReactiveProperty<int> BattlePass => _heroTrunkController.BattlePassValue;
    public bool IsDead => HeroHealth.IsDead;
    public bool IsSheltered => HeroHealth.IsSheltered;
    /// <summary>
    /// The controller's property can be written; callers here see it as read-only.
    /// </summary>
    public ReadOnlyReactiveProperty<bool> IsStruggle => _heroController.IsStruggle;
    public Observable<Unit> OnFull => _robotHandsController.OnFull;
    public Observable<Unit> OnNotEnoughCap => _robotHandsController.OnNotEnoughCap;
    public Observable<Unit> OnEdibleInside => _robotHandsController.OnEdibleInside;

    public void SetNozzleActiveMode() => _heroNozzleController.SetActiveMode();

    public void SetNozzlePassiveMode() => _heroNozzleController.SetPassiveMode();

    public void DisableNozzleSuction() => _heroNozzleController.DisableSuction();

    public void SetNozzleStateChangeDisabled(bool value) => _heroNozzleController.SetStateChangeDisabled(value);

    /// <summary>
    /// Callers choose the item and the callback; the end point is always the robot's own
    /// CollectItemPos.
    /// </summary>
    public void CollectItem(SceneObject item, Action? onComplete) =>
        _heroController.CollectItem(item, CollectItemPos, onComplete);

    public void PlayLevelUpFx() => LevelUpFx.Play();

    public void UnloadMeat() => _heroTrunkController.UnloadMeat();

    public int QuestItemsOf(EQuest quest) => _heroTrunkController.QuestItemsOf(quest);

    public void UnloadQuest(EQuest quest) => _heroTrunkController.UnloadQuest(quest);

    public void TakeDamage(int damage)
    {
        // HeroHealth opens the death screen after any blow that leaves the robot dead, so a
        // further hit must not reach it. Shelter is checked there, not here.
        if (!IsDead)
            HeroHealth.TakeDamage(damage);
    }

    public bool FullCheck(int additionalSoft) => _heroTrunkController.FullCheck(additionalSoft);
}
