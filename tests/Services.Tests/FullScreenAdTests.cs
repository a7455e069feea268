/*
 * Follows interstitial, rewarded and app open ads from the call that shows them to the result
 * handed back, including early closing, failed loads and failed display. The tests share a stage
 * with ads already loaded and a list that collects results, and xUnit builds both anew for each
 * test. Time passes only as the stage runs, so waits are tested just before and just after their
 * limits. Where the service must misbehave, ScriptedAds takes its place and the test raises the
 * events.
 */
namespace Services.Tests;

public sealed class FullScreenAdTests : IDisposable
{
    private readonly ServicesStage _stage = new ServicesStage().WithAdsLoaded();
    private readonly List<bool> _results = [];

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void An_interstitial_holds_the_game_still_and_can_be_closed_after_two_seconds()
    {
        (Time.Scale, AudioListener.Volume) = (0.5f, 0.7f);
        Ads.ShowInterstitialWithoutCooldown(_results.Add, "break");
        _stage.Run(1.9f);
        Screenshots.Save("ad-interstitial");
        Assert.True(_stage.Sees("TEST AD"));
        Assert.False(_stage.CanTap("CloseAd"));
        Assert.Equal((0, 0), (Time.Scale, AudioListener.Volume));

        // Together 2.1 seconds, just past the two after which the ad can be closed.
        _stage.Run(0.2f);
        Assert.True(_stage.TryTap("CloseAd"));
        Assert.Equal([true], _results);
        // Neither value is the usual 1, so putting back a default instead of what was there before
        // would fail.
        Assert.Equal((0.5f, 0.7f), (Time.Scale, AudioListener.Volume));
        Assert.Equal(60, Ads.GetInterstitialCooldownRemainder(), 0.1f);
        _stage.RunUntil(() => Ads.Provider.IsAdReady(AdType.Interstitial));
    }

    [Theory, InlineData(4.8f, false), InlineData(5.1f, true)]
    public void A_rewarded_ad_pays_after_five_seconds_and_reports_nothing_when_closed_earlier(float watched, bool pays)
    {
        Ads.ShowRewarded(_results.Add, "free_upgrade");
        _stage.Run(watched);
        Screenshots.Save(pays ? "ad-rewarded-earned" : "ad-rewarded");
        // The extra second gives a late result time to arrive, so that the empty list for the
        // early close means something.
        _stage.Tap("CloseAd").Run(1);

        Assert.Equal(pays ? [true] : [], _results);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_rewarded_ad_pays_one_reward_however_often_the_service_reports_it()
    {
        var source = new ScriptedAds();
        // Built directly on the scripted source, apart from the stage, because the local service
        // would not report one reward twice.
        var unit = new AppLovinAds.Rewarded(source, new() { Android = "rewarded" });
        unit.Initialize();
        unit.Show(_results.Add, "gift");

        source.RewardReceived.Execute(new(AdFormat.Rewarded, "rewarded"));
        source.RewardReceived.Execute(new(AdFormat.Rewarded, "rewarded"));
        source.Hidden.Execute(new(AdFormat.Rewarded, "rewarded"));
        // Checked only after the callbacks have run, so a second reward left waiting would show up
        // too.
        unit.RunCallbacks();

        Assert.Equal([true], _results);
    }

    [Fact]
    public void An_ad_that_was_closed_early_hears_nothing_of_the_next_one_failing()
    {
        // Closed early, this showing never reports to its callback. The same list serves the next
        // call, so the single false below can only come from the ad that failed.
        Ads.ShowRewarded(_results.Add);
        _stage.Tap("CloseAd").RunUntil(() => Ads.IsAdReady(AdType.Rewarded));
        _stage.Mediation.FailsToDisplay.Add(AdFormat.Rewarded);
        var errors = new List<string>();
        Ads.AddErrorCallback(AdTypes.All, (placement, message) => errors.Add($"{placement}: {message}"));

        Ads.ShowRewarded(_results.Add, "gift");
        _stage.Step();

        Assert.Equal([false], _results);
        // Error callbacks get the placement with its version attached, unlike those for start,
        // revenue and completion.
        Assert.Equal(["gift_1.0.0.0: The ad could not be displayed     Broken creative    2"], errors);
        Assert.Equal(60, Ads.GetInterstitialCooldownRemainder(), 0.1f);
    }

    [Fact]
    public void A_failed_load_is_retried_every_five_seconds()
    {
        _stage.Mediation.FailsToLoad.Add(AdFormat.Rewarded);
        var failures = 0;
        _stage.Mediation.Rewarded.LoadFailed.Subscribe(_ => failures++);
        Ads.ShowRewarded();
        _stage.Tap("CloseAd").Run(12);
        Ads.ShowRewarded(_results.Add);
        // The reload after closing fails at once, and the retries some 5 and 10 seconds later fail
        // too, which makes three within 12 seconds.
        Assert.Equal(3, failures);
        Assert.Equal([false], _results);

        _stage.Mediation.FailsToLoad.Clear();
        // Six seconds leave room for one whole retry interval of five.
        _stage.RunUntil(() => Ads.IsAdReady(AdType.Rewarded), withinSeconds: 6);
    }

    [Theory, InlineData(29, false, false), InlineData(31, false, true), InlineData(31, true, false)]
    public void An_app_open_ad_greets_a_player_who_was_away_for_long(float away, bool skipped, bool shows)
    {
        if (skipped)
            Ads.SkipNextAppOpen();
        // The pause itself takes no time. The absence is the length of the one long frame that
        // follows, and 29 and 31 seconds lie on either side of the limit.
        Application.IsPaused = true;
        Application.IsPaused = false;
        _stage.Step(secondsEach: away);

        Assert.Equal(shows ? AdFormat.AppOpen : null, _stage.Mediation.Showing);
        if (!shows)
            return;
        _stage.Step();
        Screenshots.Save("ad-app-open");
        _stage.Tap("CONTINUE");
        Assert.Equal(["""{"inter_appopen":""}"""], _stage.Reported("appopen_show"));
    }

    [Fact]
    public void Callbacks_are_filed_under_each_kind_and_get_the_placement_without_its_version()
    {
        var heard = new List<string?>();
        Ads.AddStartedCallback(AdType.Rewarded, placement => heard.Add($"started {placement}"));
        Ads.AddRevenueCallback(AdTypes.AllExcept(AdType.Banner), revenue => heard.Add(revenue.ToString()));
        Ads.AddCompletedCallback(AdType.Interstitial | AdType.Rewarded, heard.Add);
        Ads.AddCompletedCallback(AdType.Rewarded, heard.Add);
        // Each mention of heard.Add makes a new delegate, but delegates with the same target and
        // method are equal, so removal finds them. One registration goes from each kind: the
        // interstitial has none left, while the rewarded ad had two and keeps one, hence a single
        // "gift" and no "break".
        Ads.RemoveCompletedCallback(AdTypes.All, heard.Add);

        Ads.ShowInterstitialWithoutCooldown(placement: "break");
        _stage.Tap("CloseAd");
        Ads.ShowRewarded(placement: "gift");
        _stage.Run(5);
        _stage.Tap("GET REWARD");

        Assert.Equal(["0.01 USD revenue from break", "started gift", "0.02 USD revenue from gift", "gift"], heard);
    }

    /// <summary>Ads whose events the test raises itself, as often as it likes.</summary>
    private sealed class ScriptedAds : IFullScreenAds
    {
        public Command<AdInfo> Loaded { get; } = new();
        public Command<AdError> LoadFailed { get; } = new();
        public Command<AdInfo> Clicked { get; } = new();
        public Command<AdInfo> RevenuePaid { get; } = new();
        public Command<AdInfo> Displayed { get; } = new();
        public Command<AdError> DisplayFailed { get; } = new();
        public Command<AdInfo> RewardReceived { get; } = new();
        public Command<AdInfo> Hidden { get; } = new();

        /// <summary>
        /// The interface shows the same commands as plain observables, so the unit can only listen
        /// while the test calls Execute.
        /// </summary>
        Observable<AdInfo> IAdEvents.Loaded => Loaded;
        Observable<AdError> IAdEvents.LoadFailed => LoadFailed;
        Observable<AdInfo> IAdEvents.Clicked => Clicked;
        Observable<AdInfo> IAdEvents.RevenuePaid => RevenuePaid;
        Observable<AdInfo> IFullScreenAds.Displayed => Displayed;
        Observable<AdError> IFullScreenAds.DisplayFailed => DisplayFailed;
        Observable<AdInfo> IFullScreenAds.RewardReceived => RewardReceived;
        Observable<AdInfo> IFullScreenAds.Hidden => Hidden;

        public void Load(string unitId) { }

        /// <summary>
        /// With an ad always ready, and Load and Show doing nothing, no event happens unless the
        /// test raises it.
        /// </summary>
        public bool IsReady(string unitId) => true;

        public void Show(string unitId, string? placement) { }
    }
}
