/*
 * Redraws the whole cargo bar from the hero's hold whenever a count, the capacity, the screen or
 * the camera changes. Separate from that, Tick repeats an effect while the hero struggles, and two
 * hero events raise warnings. Initialize must run first, because it records the resting height
 * that later moves, and Dispose, are measured from.
 */
namespace Game.UI;

/// <summary>Moves the cargo bar over the screens, or back under them.</summary>
public interface IHudTrunkController
{
    void SetTopOfEverything(bool isTop);
}

/// <summary>Keeps the cargo bar in step with the robot's hold.</summary>
public sealed class HudTrunkController(
    IHudTrunkView view,
    IHeroFacade hero,
    IUiNavigator uiNavigator,
    ICameraProxy cameraProxy,
    GameProfile gameProfile,
    IGcUpgrade gcUpgrade,
    IGcQuests gcQuests,
    IBlackMarketData blackMarketData,
    QuestConfig questConfig,
    QuestResourceIcoConfig icoConfig,
    IHudController hudController
) : IHudTrunkController, IInitializable, ITickable, IDisposable
{
    private const float UpgradesOffsetY = 180;
    private const float StruggleEffectDelay = 5;
    private const float FullEffectDelay = 5;

    private readonly CompositeDisposable _lifetimeDisposables = [];
    /// <summary>
    /// Shared by both warnings, so either one silences the other until the delay has passed.
    /// </summary>
    private readonly Timer _isFullTimer = new();
    /// <summary>
    /// Time since the struggle effect last played.
    /// </summary>
    private float _struggleEffectTimer;
    private float _startY;

    /// <summary>Over play, and beside the panels that leave play in sight, the quest line's among them.</summary>
    private bool IsShown =>
        uiNavigator.Screen.CurrentValue
            is EScreen.None
                or EScreen.Questline
                or EScreen.Boost
                or EScreen.EnterBuildingButton
                or EScreen.Rocket
                or EScreen.SubscribeEnterBuilding
        && cameraProxy.Camera.CurrentValue is not (ECamera.GameFeature or ECamera.GameFeatureCustom)
        && gameProfile.Analytics.IsFirstHumanEaten;

    public void Initialize()
    {
        // Read before the subscription below, whose first value already moves the bar.
        _startY = view.Transform.AnchoredPosition.Y;
        uiNavigator
            .Screen.Subscribe(screen => Lift(screen == EScreen.Upgrade ? UpgradesOffsetY : 0))
            .AddTo(_lifetimeDisposables);

        // The values are dropped and only the signal is kept, since Refresh reads everything anew.
        // A further source for the bar needs its stream added here to be redrawn when it changes.
        Observable
            .Merge(
                hero.Resource,
                hero.Meat,
                hero.Crystals,
                hero.Gears,
                hero.Quest,
                hero.WhiteFlash,
                hero.BlueFlash,
                hero.PurpleFlash,
                hero.RedFlash,
                hero.BattlePass,
                gameProfile.Upgrades[EUpgrade.TrunkSize],
                gameProfile.AdditionalUpgradeBoostProfile.TrunkSize
            )
            .AsUnitObservable()
            .Merge(uiNavigator.Screen.AsUnitObservable())
            .Merge(cameraProxy.Camera.AsUnitObservable())
            .Subscribe(Refresh)
            .AddTo(_lifetimeDisposables);

        hero.OnFull.Subscribe(() => Warn(isFull: true)).AddTo(_lifetimeDisposables);
        hero.OnNotEnoughCap.Subscribe(() => Warn(isFull: false)).AddTo(_lifetimeDisposables);
    }

    public void Tick()
    {
        // Counts on without a struggle too, so one that begins after a quiet spell shows at once,
        // and a lasting one repeats about every five seconds.
        _struggleEffectTimer += Time.DeltaTime;
        if (!hero.IsStruggle.CurrentValue || _struggleEffectTimer <= StruggleEffectDelay)
            return;
        view.PlayHardSand();
        _struggleEffectTimer = 0;
    }

    /// <summary>Puts the bar back down, or the next island's controller would take the lifted place for its own.</summary>
    public void Dispose()
    {
        // Subscriptions go first, so no screen change can lift the bar again after it is put down.
        _lifetimeDisposables.Dispose();
        Lift(0);
    }

    public void SetTopOfEverything(bool isTop) =>
        view.Transform.SetParent(isTop ? hudController.HudTop : hudController.HudDefault);

    /// <summary>
    /// Starts from the resting height, not the present one, so repeated calls do not add up: from
    /// 40 the Upgrade screen gives 220, and any other screen 40.
    /// </summary>
    private void Lift(float offset) =>
        view.Transform.AnchoredPosition = view.Transform.AnchoredPosition with { Y = _startY + offset };

    private void Warn(bool isFull)
    {
        // A warning refused here is dropped, not kept for later, and does not lengthen the wait.
        if (!_isFullTimer.IsReady || uiNavigator.Screen.CurrentValue == EScreen.FeatureUnlock)
            return;
        _isFullTimer.Set(FullEffectDelay);
        view.PlayTrunkFull(isFull);
    }

    private void Refresh()
    {
        var (load, capacity) = (
            hero.Resource.CurrentValue,
            TrunkCapacity.Of(gcUpgrade, gcQuests, blackMarketData, gameProfile)
        );
        view.SetTrunkFillText(load == capacity ? "CARGO FULL" : $"CARGO {load}/{capacity}");
        // The cast keeps the fraction: 30 of 50 gives 0.6 where whole numbers would give 0.
        view.SetTrunkFillRate((float)load / capacity);
        view.SetIsFullColor(load == capacity);
        view.SetMeat(hero.Meat.CurrentValue);
        view.SetCrystals(hero.Crystals.CurrentValue);
        view.SetGears(hero.Gears.CurrentValue);
        view.SetQuest(hero.Quest.CurrentValue);
        view.SetWhiteFlash(hero.WhiteFlash.CurrentValue);
        view.SetBlueFlash(hero.BlueFlash.CurrentValue);
        view.SetPurpleFlash(hero.PurpleFlash.CurrentValue);
        view.SetRedFlash(hero.RedFlash.CurrentValue);
        view.SetBattlePass(hero.BattlePass.CurrentValue);
        // The first match in the order of the keys supplies the icon. With no match the enum's
        // default value is looked up instead.
        view.SetQuestIco(icoConfig.GetSpriteByQuest(gameProfile.Quests.Keys.FirstOrDefault(IsCarryingQuest)));
        view.SetActive(IsShown);
    }

    /// <summary>
    /// A completed quest still counts until its state moves on; one that asks for no resource does
    /// not.
    /// </summary>
    private bool IsCarryingQuest(EQuest quest) =>
        gameProfile.Quests[quest].State.Value is EQuestState.Opened or EQuestState.Completed
        && questConfig.Quests[quest].WithResource;
}
