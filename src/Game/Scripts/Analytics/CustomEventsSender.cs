/*
 * Connects game signals to the milestone methods of GameplayAnalytics. Initialize subscribes a
 * handler to each signal through On, and each handler passes its flag and its report to Once,
 * which lets the report through a single time and saves the profile. The flags live in the
 * profile's Analytics, so they outlast the session and can be read elsewhere: AdsManager looks at
 * two of them to choose its first milestone. Dispose ends the subscriptions.
 */
namespace Game.Analytics;

/// <summary>Reports the milestones of a new player's first day, each once for a profile.</summary>
public sealed class CustomEventsSender(
    IGameProfileManager gameProfileManager,
    IScenesManager scenesManager,
    IGcUpgrade gcUpgrade,
    IGcQuests gcQuests,
    IJoystickController joystickController,
    IHeroFacade heroFacade,
    IUiNavigator uiNavigator,
    GameplayAnalytics analytics,
    GameEvents gameEvents,
    GameProfile gameProfile
) : IInitializable, IDisposable
{
    private readonly CompositeDisposable _lifetimeDisposables = [];

    public AnalyticsProfile AnalyticsProfile => gameProfile.Analytics;

    private AnalyticsProfile Sent => AnalyticsProfile;

    public void Initialize()
    {
        // States such as the hero level, the screen or a quest's state hand over their current
        // value on subscription, so a handler may run during Initialize itself. A profile loaded
        // at level 2 reaches LevelTwoReachedHandler at once, and only its saved flag stops a
        // second report.
        On(scenesManager.OnIslandLoaded, FirstGameStartHandler);
        On(Is(joystickController.IsDrag, true), FirstJoystickTapHandler);
        On(heroFacade.OnEdibleInside, FirstHumanAttackHandler);
        On(gameEvents.OnEdibleAbsorbed, FirstHumanEatenHandler);
        On(Eaten(EHuman.Human3_6p), FirstViolHumanEatenHandler);
        On(Eaten(EHuman.Human3_6p_Fake), SecondViolHumanEatenHandler);
        On(Is(gameProfile.Tutorial.IsTutorial, false), FirstLocationOpenedHandler);
        // The flag is set when the first unloading begins, while AdsManager waits for the end of
        // an unloading. A change of signal here also changes when AdsManager considers that
        // milestone passed.
        On(gameEvents.OnHeroBeginMeatUnload, FirstMeatUnloadedHandler);
        On(Is(uiNavigator.Screen, EScreen.Upgrade), FirstOpenUpgradesHandler);
        On(gcUpgrade.OnBuyUpgrade, FirstUpgradeBoughtHandler);
        On(heroFacade.OnFull, FirstCargoFullHandler);
        // An exact match rather than a threshold: a hero loaded at level 3 triggers the level 3
        // handler and not this one.
        On(Is(gameProfile.HeroLevel, 2), LevelTwoReachedHandler);
        On(Is(gcQuests.GetState(EQuest.Quest_1), EQuestState.Opened), FirstQuestTakenHandler);
        On(Is(gcQuests.GetState(EQuest.Quest_1), EQuestState.Closed), FirstQuestClosedHandler);
        On(Is(gameProfile.IsMainQuestFirstOpened, true), MainQuestTakenHandler);
        On(Is(gcQuests.GetState(EQuest.Quest_2), EQuestState.Opened), SecondQuestTakenHandler);
        On(Eaten(EHuman.HumanFlying), FirstFlyingCatchHandler);
        On(Is(gcQuests.GetState(EQuest.Quest_2), EQuestState.Closed), SecondQuestClosedHandler);
        On(Is(uiNavigator.Screen, EScreen.Farm), FirstFarmOpenHandler);
        On(gcUpgrade.OnBuyFarmUpgrade, FirstFarmUpgradeHandler);
        On(Is(gameProfile.HeroLevel, 3), LevelThreeReachedHandler);
        // The lock condition is tested only when the experience emits a value; a change in the
        // condition alone reports nothing until then.
        On(gameProfile.Experience.Where(_ => gameProfileManager.Day1LockCondition()), MaxDay1LevelReachedHandler);
    }

    public void Dispose() => _lifetimeDisposables.Dispose();

    public void FirstGameStartHandler() => Once(ref Sent.IsFirstGameStart, analytics.FirstGameStart);

    public void FirstJoystickTapHandler() => Once(ref Sent.IsFirstJoystickTap, analytics.FirstJoystickTap);

    public void FirstHumanAttackHandler() => Once(ref Sent.IsFirstHumanAttack, analytics.FirstHumanAttack);

    public void FirstHumanEatenHandler() => Once(ref Sent.IsFirstHumanEaten, analytics.FirstHumanEaten);

    public void FirstViolHumanEatenHandler() => Once(ref Sent.FirstViolStickman, analytics.FirstViolHumanEaten);

    public void SecondViolHumanEatenHandler() => Once(ref Sent.SecondViolStickman, analytics.SecondViolHumanEaten);

    public void FirstLocationOpenedHandler() => Once(ref Sent.IsFirstLocationOpened, analytics.FirstLocationOpened);

    public void FirstMeatUnloadedHandler() => Once(ref Sent.IsFirstMeatUnloaded, analytics.FirstMeatUnloaded);

    public void FirstOpenUpgradesHandler() => Once(ref Sent.IsFirstOpenUpgrades, analytics.FirstOpenUpgrades);

    public void FirstUpgradeBoughtHandler() => Once(ref Sent.IsFirstUpgradeBought, analytics.FirstUpgradeBought);

    public void FirstCargoFullHandler() => Once(ref Sent.IsFirstCargoFull, analytics.FirstCargoFull);

    public void LevelTwoReachedHandler() => Once(ref Sent.IsLevelTwoReached, analytics.LevelTwoReached);

    public void FirstQuestTakenHandler() => Once(ref Sent.IsFirstQuestTaken, analytics.FirstQuestTaken);

    public void FirstQuestClosedHandler() => Once(ref Sent.IsFirstQuestClosed, analytics.FirstQuestClosed);

    public void MainQuestTakenHandler() => Once(ref Sent.IsMainQuestTaken, analytics.MainQuestTaken);

    public void SecondQuestTakenHandler() => Once(ref Sent.IsSecondQuestTaken, analytics.SecondQuestTaken);

    public void FirstFlyingCatchHandler() => Once(ref Sent.IsFirstFlyingCatch, analytics.FirstFlyingCatch);

    public void SecondQuestClosedHandler() => Once(ref Sent.IsSecondQuestClosed, analytics.SecondQuestClosed);

    public void FirstFarmOpenHandler() => Once(ref Sent.IsFirstFarmOpen, analytics.FirstFarmOpen);

    public void FirstFarmUpgradeHandler() => Once(ref Sent.IsFirstFarmUpgrade, analytics.FirstFarmUpgrade);

    public void LevelThreeReachedHandler() => Once(ref Sent.IsLevelThreeReached, analytics.LevelThreeReached);

    public void MaxDay1LevelReachedHandler() => Once(ref Sent.IsMaxDay1LevelReached, analytics.MaxDay1LevelReached);

    /// <summary>
    /// Lets through only values equal to the wanted one. The default comparer makes this work for
    /// enums, numbers and booleans alike, and for null.
    /// </summary>
    private static Observable<T> Is<T>(Observable<T> state, T value) =>
        state.Where(current => EqualityComparer<T>.Default.Equals(current, value));

    private Observable<IEdible> Eaten(EHuman kind) =>
        gameEvents.OnEdibleAbsorbed.Where(edible => edible.GetHumanType() == kind);

    private void On<T>(Observable<T> signal, Action handler) =>
        signal.Subscribe(_ => handler()).AddTo(_lifetimeDisposables);

    /// <summary>
    /// The flag comes by reference so that the profile's own field is written, which means that a
    /// milestone flag must be a field and not a property.
    /// </summary>
    private void Once(ref bool isSent, Action report)
    {
        if (isSent)
            return;
        // Set before the report, so that a signal raised again while reporting finds the milestone
        // done. The save comes last and stores the flag; without it the milestone would be
        // reported again after a restart.
        isSent = true;
        report();
        gameProfileManager.Save();
    }
}
