/*
 * Listens to the profile, the quests and the store, and sends what happens there as analytics
 * events. OnCreate makes the subscriptions and ties them to the component, and the public Report
 * methods can also be called directly. Funnel steps go through ReportEvent, while upgrade levels
 * share ReportLevels, fed by the three tables below. Flags in the profile's Analytics record what
 * has been sent; IsFirstTime uses them to hold a report to one time, whereas ReportLevels only
 * sets them.
 */
using ExternalServices;
using Vantrel.Master;
using static Vantrel.Master.Analytics;
using static Vantrel.Master.AnalyticsProviderType;

namespace Game.Analytics;

/// <summary>Turns the game's state and signals into analytics events, for as long as its scene lives.</summary>
public sealed partial class GameplayAnalytics : Component
{
    /// <summary>
    /// Funnel steps share this one event name and are told apart by the token in the level_number
    /// parameter, which is therefore text and not a number.
    /// </summary>
    private const string FunnelEvent = "level_start";
    private const int FirstReportedLevel = 5;

    /// <summary>
    /// Each table serves twice: Changes watches its upgrades and ReportLevels sends their levels
    /// under these keys. A new pair therefore adds a parameter to the event and also makes that
    /// upgrade trigger it.
    /// </summary>
    private static readonly (string Key, EUpgrade Upgrade)[] RobotLevels =
    [
        ("attack_speed", EUpgrade.AttackSpeed),
        ("capacity", EUpgrade.TrunkSize),
        ("number_tentacles", EUpgrade.TentaclesCount),
        ("attack_radius", EUpgrade.AttackRadius),
        ("robot_speed", EUpgrade.RobotSpeed),
        ("health", EUpgrade.Laser),
    ];

    private static readonly (string Key, EUpgrade Upgrade)[] BlackMarketLevels =
    [
        ("turbo_tentacles", EUpgrade.Turbotentacles),
        ("stomach", EUpgrade.Stomach),
        ("hullup", EUpgrade.Hullup),
        ("strongthread", EUpgrade.Strongthread),
    ];

    private static readonly (string Key, EUpgrade Upgrade)[] FarmLevels =
    [
        ("income", EUpgrade.MeatProduction),
        ("capacity", EUpgrade.MeatCapacity),
        ("level_farm", EUpgrade.MeatFarmLevel),
    ];

    [Inject]
    private readonly IGameProfileManager _gameProfileManager = null!;

    [Inject]
    private readonly IGcQuests _quests = null!;

    [Inject]
    private readonly IIAPService _iapService = null!;

    /// <summary>
    /// Read through the manager at each use, but the subscriptions made in OnCreate stay bound to
    /// the profile that was current then.
    /// </summary>
    private GameProfile Profile => _gameProfileManager.GameProfile;
    private AnalyticsProfile Sent => Profile.Analytics;

    /// <summary>Reports a step of the funnel, with the seconds played.</summary>
    public void ReportEvent(string token) =>
        SendEvent(AppMetrica, FunnelEvent, ("level_number", token), ("time", Profile.PlayerPlayTime.Value));

    public void ReportRateUs(int rate)
    {
        if (!IsFirstTime(ref Sent.IsRateAppSended))
            return;
        // Saved before sending, so the flag is already stored when the event goes out; later
        // ratings are dropped.
        _gameProfileManager.Save();
        SendEvent(
            AppMetrica,
            FunnelEvent,
            ("level_number", "RateApp"),
            ("rate", rate),
            ("time", Profile.PlayerPlayTime.Value)
        );
    }

    public void ReportPaymentSuccess(string iapId, StoreProduct product, int heroLevel)
    {
        SendEvent(AppMetrica, "payment_succeed", ("inapp_id", iapId), ("hero_level", heroLevel));
        // Revenue is sent only for products whose id lacks this word. The comparison is
        // case-sensitive, so the spelling of the id decides.
        if (!iapId.Contains("Subscription", StringComparison.Ordinal))
            SendIapRevenue(product);
    }

    public void ReportOpenIAP(string from) => SendEvent(AppMetrica | Facebook | Tenjin, "OpenShop", ("Source", from));

    public void ReportControlPanel()
    {
        SendEvent(
            AppMetrica,
            "control_panel",
            ("catch_satelite_1", Closed(EQuest.ControlPanelStage_1)),
            ("catch_satelite_2", Closed(EQuest.ControlPanelStage_2)),
            ("catch_satelite_3", Closed(EQuest.ControlPanelStage_3)),
            ("catch_satelite_4", Closed(EQuest.ControlPanelStage_4)),
            ("win_boss", Closed(EQuest.ControlPanelStage_5)),
            ("repair_panel", Closed(EQuest.Quest_ControlPanel))
        );

        int Closed(EQuest quest) => _quests.GetState(quest).CurrentValue == EQuestState.Closed ? 1 : 0;
    }

    public void ReportRobotUpgrade() => ReportLevels("robot_upgrade", RobotLevels, out Sent.IsFirstRobotUpgradeSend);

    public void ReportBlackMarketUpgrade() =>
        ReportLevels("black_market", BlackMarketLevels, out Sent.IsFirstBlackMarketUpgradeSend);

    public void ReportFarmUpgrade() => ReportLevels("meat_farm", FarmLevels, out Sent.IsFirstFarmLevelUpgradeSend);

    public void ReportSettings()
    {
        var settings = Profile.SettingsProfile;
        SendEvent(
            AppMetrica,
            "SettingsInfo",
            ("VibrationEnabled", settings.OnVibraionActive.Value),
            ("SoundEnabled", settings.OnSoundActive.Value),
            ("MusicEnabled", settings.OnMusicActive.Value)
        );
        _gameProfileManager.Save();
    }

    protected override void OnCreate()
    {
        // Counted before the subscriptions, because some of them fire at once and save the
        // profile, and that save should already hold the new session number.
        Profile.PlayerSessionNumber.Add(1);

        Changes(RobotLevels).Subscribe(ReportRobotUpgrade).AddTo(this);
        // Skipping the first value drops the one that arrives on subscription, so this event waits
        // for a real change, while the robot and farm levels are also sent at creation.
        Changes(BlackMarketLevels).Skip(1).Subscribe(ReportBlackMarketUpgrade).AddTo(this);
        Changes(FarmLevels).Subscribe(ReportFarmUpgrade).AddTo(this);
        // The current level arrives on subscription too, so a hero at level 7 sends get_level_7
        // each time this component is created, not just on reaching it.
        Profile.HeroLevel.Where(level => level >= FirstReportedLevel).Subscribe(_ => GetLevel()).AddTo(this);
        Profile.PlayerPlayTime.Subscribe(ReportSettingsWhenDue).AddTo(this);
        // The signals come before the state changes, and also when a quest is opened or closed once more.
        _quests
            .OnQuestOpened.Where(quest => _quests.StateOf(quest) != EQuestState.Opened)
            .Subscribe(StartQuest)
            .AddTo(this);
        _quests.OnQuestClosed.Where(quest => !_quests.IsClosed(quest)).Subscribe(CloseQuest).AddTo(this);
        // A sale is reported as the store finishes it: its grant may be redone after a kill, its finish never.
        _iapService
            .OnPurchaseFinished.Subscribe(bought => ReportPaymentSuccess(bought.Name, bought.Product, bought.HeroLevel))
            .AddTo(this);
        ReportABNotifications();
    }

    /// <summary>
    /// Marks the flag and tells whether it was clear: the first call returns true, later ones
    /// false. It does not save, so a caller that needs the flag to survive a restart must see to
    /// that.
    /// </summary>
    private static bool IsFirstTime(ref bool sent)
    {
        var isFirst = !sent;
        sent = true;
        return isFirst;
    }

    /// <summary>Fires at once, and whenever one of the levels changes.</summary>
    private Observable<Unit> Changes((string Key, EUpgrade Upgrade)[] levels) =>
        Observable
            .CombineLatest(levels.Select(level => Profile.Upgrades[level.Upgrade].AsObservable()))
            .AsUnitObservable();

    /// <summary>
    /// The flag is an out parameter: it is set on every report and never read here, so it records
    /// that one was sent without preventing the next.
    /// </summary>
    private void ReportLevels(string name, (string Key, EUpgrade Upgrade)[] levels, out bool sent)
    {
        SendEvent(AppMetrica, name, [.. levels.Select(level => (level.Key, Profile.Upgrades[level.Upgrade].Value))]);
        sent = true;
        _gameProfileManager.Save();
    }

    private void ReportSettingsWhenDue(long secondsPlayed)
    {
        // The limits are checked independently and strictly: 300 seconds is not yet due, 301 is.
        // With no flag set and 1000 seconds played, both the 5 and the 15 minute reports go out in
        // one call. Each flag is set before ReportSettings runs, whose save then stores it.
        After(minutes: 5, ref Sent.Settings5MinSended);
        After(minutes: 15, ref Sent.Settings15MinSended);
        After(minutes: 30, ref Sent.Settings30MinSended);

        void After(int minutes, ref bool sent)
        {
            if (secondsPlayed > minutes * TimeSpan.SecondsPerMinute && IsFirstTime(ref sent))
                ReportSettings();
        }
    }
}
