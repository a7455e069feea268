/*
 * Checks which analytics events GameplayAnalytics sends, how often and in what order. The reporter
 * runs on a bare services stage with a real profile manager, quests and purchases instead of a
 * whole game. StartReporter installs one and End destroys it, which together play a restart.
 * NewReports returns only what was sent since its last call, so tests call it to drop the start
 * events before the part they check.
 */
using Content;
using ExternalServices;

namespace Game.Tests;

public sealed class GameplayAnalyticsTests : IDisposable
{
    private readonly ServicesStage _stage = new();
    private readonly GameSaver _saver = new();
    private readonly GameProfileManager _manager;
    private readonly GcQuests _quests;
    private readonly IAPService _iap;
    /// <summary>
    /// How many of the stage's reports NewReports has handed out; the stage keeps the whole list.
    /// </summary>
    private int _alreadyRead;

    public GameplayAnalyticsTests()
    {
        _manager = SampleProfiles.Manager(_saver);
        _quests = new(_manager, ConfigLoader.Load().Quest);
        _iap = new(World.Require<IStore>(), _manager);
        // Drops whatever was reported during the setup.
        NewReports();
    }

    private GameProfile Profile => _manager.GameProfile;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_start_reports_robot_farm_and_a_high_level_and_only_the_first_reports_notifications()
    {
        var first = StartReporter();
        Assert.Equal(["robot_upgrade", "meat_farm", "NotificationsDisabled"], NewReports());

        End(first);
        Profile.HeroLevel.Value = 7;
        StartReporter();
        Assert.Equal(["robot_upgrade", "meat_farm", "get_level_7"], NewReports());
        Assert.Equal(2, Profile.PlayerSessionNumber.Value);
    }

    [Fact]
    public void After_a_reset_only_the_new_reporter_speaks()
    {
        // A reporter that still listened after being destroyed would double the events below.
        End(StartReporter());
        StartReporter();
        NewReports();

        Profile.Upgrades[EUpgrade.Stomach].Value = 3;
        Profile.Upgrades[EUpgrade.Laser].Value = 1;
        _quests.Open(EQuest.Quest_1);
        _quests.Close(EQuest.Quest_1);

        Assert.Equal(["black_market", "robot_upgrade", "start_quest_Quest_1", "finish_quest_Quest_1"], NewReports());
        Assert.Equal(
            ["""{"turbo_tentacles":0,"stomach":3,"hullup":0,"strongthread":0}"""],
            _stage.Reported("black_market")
        );
    }

    [Fact]
    public void A_quest_opened_or_closed_once_more_is_reported_only_the_first_time()
    {
        StartReporter();
        NewReports();

        _quests.Open(EQuest.Quest_2);
        _quests.Open(EQuest.Quest_2);
        // This quest was never opened, yet its first closing is reported.
        _quests.Close(EQuest.Quest_4);
        _quests.Close(EQuest.Quest_4);
        _quests.Close(EQuest.Quest_2);

        Assert.Equal(["start_quest_Quest_2", "finish_quest_Quest_4", "finish_quest_Quest_2"], NewReports());
    }

    [Fact]
    public void Each_settings_snapshot_and_the_rating_go_out_once()
    {
        var reporter = StartReporter();
        // The counts are running totals. The first snapshot is due after 300 seconds, not at 300,
        // and the jump from 302 to 2000 brings two at once.
        foreach (var (seconds, snapshots) in new[] { (300, 0), (301, 1), (302, 1), (2000, 3), (2001, 3) })
        {
            Profile.PlayerPlayTime.Value = seconds;
            Assert.Equal(snapshots, _stage.Reported("SettingsInfo").Count);
        }

        reporter.ReportRateUs(4);
        reporter.ReportRateUs(1);
        // The later rating of 1 is dropped, so the last funnel event still carries the 4.
        Assert.Equal("""{"level_number":"RateApp","rate":4,"time":2001}""", _stage.Reported("level_start")[^1]);
    }

    [Fact]
    public void Every_purchase_is_a_payment_and_all_but_subscriptions_are_revenue()
    {
        StartReporter();
        NewReports();
        // One subscription and one gem pack, so two payments but a single revenue event are
        // expected.
        foreach (var product in new[] { ShopProductNames.WeekSubscription, ShopProductNames.TinyOfGem })
        {
            _iap.Purchase(product, () => { });
            _stage.Tap("StoreBuy");
        }
        // Each is reported as the store finishes it, once its grant is on the disk.
        _stage.Run(4);
        // The grants have to be written before the purchases count as finished, so the pending
        // save is forced out and a few frames follow.
        _saver.Flush();
        _stage.Run(0.1f);

        // The store's sheet takes a moment before it sells, in which the attribution service may answer.
        Assert.Equal(
            ["payment_succeed", "payment_succeed", "purchase"],
            NewReports().Where(report => report is "payment_succeed" or "purchase")
        );
        // The price goes out in millionths, so 990000 is 0.99.
        Assert.Contains("\"priceMicros\":990000,", _stage.Reported("purchase")[0]);
    }

    private GameplayAnalytics StartReporter()
    {
        var reporter = new SceneObject("Analytics").Add(new GameplayAnalytics());
        _stage.Install(
            binder =>
            {
                binder.Instance<IGameProfileManager>(_manager);
                binder.Instance<IGcQuests>(_quests);
                binder.Instance<IIAPService>(_iap);
            },
            reporter
        );
        return reporter;
    }

    private void End(GameplayAnalytics reporter)
    {
        // Installing has put the reporter under a parent object, and the whole of that goes. The
        // step after it lets the destruction take effect.
        reporter.Transform.Parent!.Object.Destroy();
        _stage.Step();
    }

    /// <summary>The events since the last call; a funnel step is known by its token.</summary>
    private List<string> NewReports()
    {
        var reports = _stage.Reports()[_alreadyRead..];
        _alreadyRead += reports.Count;
        // Splitting {"level_number":"RateApp","rate":4} at the quotes leaves level_number at index
        // 1 and the token, RateApp, at index 3. This relies on the token being the first value in
        // the event.
        return
        [
            .. reports.Select(report => report.Event == "level_start" ? report.Values.Split('"')[3] : report.Event),
        ];
    }
}
