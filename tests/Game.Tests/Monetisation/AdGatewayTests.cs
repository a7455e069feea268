/*
 * Checks the game's ad service together with the quest and purchase services in a small container,
 * without the whole game. The constructor installs them on a stage that has ads loaded; the tests
 * then change the profile, let time run on the stage and tap the ads. Results are read from what
 * the stage shows, from the mediation and from the reported events. Profile, stage and container
 * are shared within a test, and xUnit builds a new instance for each case, so nothing carries
 * over.
 */
using Content;
using ExternalServices;
using Vantrel.Master;

namespace Game.Tests;

public sealed class AdGatewayTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the stage and the profile exist by
    /// the time the container is installed.
    /// </summary>
    private readonly ServicesStage _stage = new ServicesStage().WithAdsLoaded();
    private readonly GameProfileManager _manager = SampleProfiles.Manager();
    private readonly Container _main;

    public AdGatewayTests() =>
        _main = _stage.Install(binder =>
        {
            binder.Instance<IGameProfileManager>(_manager);
            binder.Instance(Profile);
            binder.Instance(ConfigLoader.Load().Quest);
            binder.Instance(new GameEvents());
            binder.Instance(World.Require<IStore>());
            binder.Instance(World.Require<IMediationSdk>());
            binder.Service<GcQuests>();
            binder.Service<IAPService>();
            binder.Service<ADSService>();
        });

    private GameProfile Profile => _manager.GameProfile;
    private IADSService Gateway => _main.Resolve<IADSService>();

    public void Dispose() => _stage.Dispose();

    [Theory, InlineData(true), InlineData(false)]
    public void The_banner_shows_from_level_two_until_the_player_pays_or_buys_no_ads(bool pays)
    {
        Assert.False(_stage.Sees("TEST AD"));
        Profile.HeroLevel.Value = 2;
        Assert.True(_stage.Sees("TEST AD"));

        (pays ? Profile.Offer.IsPurchasableUser : Profile.Offer.IsNoAdsBought).Value = true;
        // A further level must not bring the banner back once the player is spared.
        Profile.HeroLevel.Value = 3;
        Assert.False(_stage.Sees("TEST AD"));
    }

    [Theory]
    [InlineData("none", true)]
    [InlineData("no-ads offer", false)]
    [InlineData("no-ads pack", false)]
    [InlineData("paying", false)]
    public void Whoever_is_spared_the_banner_gets_no_interstitial_nor_app_open_ad_but_keeps_rewarded_ones(
        string spared,
        bool getsAds
    )
    {
        // Each case turns on one flag. For "none" the value goes to a property that nobody reads,
        // so the profile stays as it was.
        var offer = Profile.Offer;
        (
            spared switch
            {
                "no-ads offer" => offer.IsNoAdsBought,
                "no-ads pack" => offer.NoAdsProduct,
                "paying" => offer.IsPurchasableUser,
                _ => new BoolReactiveProperty(),
            }
        ).Value = true;
        Profile.HeroLevel.Value = 2;

        // Leaving the game and coming back is what brings the app-open ad.
        Application.IsPaused = true;
        Application.IsPaused = false;
        _stage.Step(secondsEach: 31);
        Assert.Equal(getsAds ? AdFormat.AppOpen : null, _stage.Mediation.Showing);
        if (getsAds)
        {
            // The app-open ad has to be dismissed before the interstitial is asked for.
            _stage.Step();
            _stage.Tap("CONTINUE");
        }

        var shown = new List<bool>();
        // The cooldown is bypassed, so a missing interstitial can't be put down to it.
        Ads.ShowInterstitialWithoutCooldown(shown.Add, "break");
        Assert.Equal(getsAds ? AdFormat.Interstitial : null, _stage.Mediation.Showing);
        if (getsAds)
            _stage.Run(2.1f);
        // TryTap, because a spared player has no ad to close.
        _stage.TryTap("CloseAd");
        _stage.RunUntil(() => Ads.IsAdReady(AdType.Rewarded));

        // Asked for in all four cases: being spared other ads must not take away the rewarded
        // ones.
        Gateway.ShowReward("gift", shown.Add);
        Assert.Equal(AdFormat.Rewarded, _stage.Mediation.Showing);
    }

    [Theory, InlineData(2, 120), InlineData(3, 90), InlineData(7, 60)]
    public void Each_level_restarts_the_cooldown_at_its_own_length(int level, float seconds)
    {
        // No time runs between the change of level and the reading, so the full length is
        // expected.
        Profile.HeroLevel.Value = level;

        Assert.Equal(seconds, Ads.GetInterstitialCooldownRemainder());
    }

    [Fact]
    public void The_offer_comes_twenty_seconds_after_the_first_quest_and_waits_in_fives_for_an_ad()
    {
        var offers = 0;
        Gateway.OnTimesOut.Subscribe(() => offers++);
        // These 25 seconds come before the first quest closes and must not count towards the
        // twenty.
        _stage.Run(25);
        _main.Resolve<IGcQuests>().Close(EQuest.Quest_1);
        // Nothing at 19.9 seconds, one offer at 20.1, and no second one in the next 30, as the
        // timer hasn't been reset.
        Assert.Equal([0, 1, 1], OffersAfter(19.9f, 0.2f, 30));

        // The ad already loaded is used up here, and loading the next one fails, so none is ready
        // when the timer runs out.
        _stage.Mediation.FailsToLoad.Add(AdFormat.Rewarded);
        Gateway.ShowReward("gift", _ => { });
        _stage.Tap("CloseAd");
        Gateway.ResetTime();
        // At 20 seconds there is no ad, so the next look comes at 25. Loading works again from 21.
        _stage.Run(21);
        _stage.Mediation.FailsToLoad.Clear();
        // 21 + 3.9 is 24.9 seconds, just before that look, and 0.2 more is just after it.
        Assert.Equal([1, 2], OffersAfter(3.9f, 0.2f));

        // Runs lazily: the stage moves on by each wait as the assertion asks for the next count,
        // so the result must be read once and in order.
        IEnumerable<int> OffersAfter(params float[] waits)
        {
            foreach (var seconds in waits)
            {
                _stage.Run(seconds);
                yield return offers;
            }
        }
    }

    [Fact]
    public void An_interstitial_is_reported_as_it_is_asked_for_started_and_watched()
    {
        // Stays at -1 if the signal never comes. A 1 shows that the watch was reported before the
        // signal was raised.
        var watchesAtTheSignal = -1;
        Gateway.OnInterstitialShown.Subscribe(() => watchesAtTheSignal = _stage.Reported("video_ads_watch").Count);
        // The cooldown is still running, so this request is reported as not available and starts
        // nothing.
        Gateway.ShowInterstitial("early", _ => { });
        Ads.SetInterstitialCooldown(0);
        Gateway.ShowInterstitial("break", _ => { });
        _stage.Tap("CloseAd");

        Assert.Equal(1, watchesAtTheSignal);
        Assert.Equal(
            [
                (
                    "video_ads_available",
                    """{"ad_type":"Interstitial","placement":"early","result":"not_available","connection":1}"""
                ),
                (
                    "video_ads_available",
                    """{"ad_type":"Interstitial","placement":"break","result":"success","connection":1}"""
                ),
                (
                    "video_ads_started",
                    """{"ad_type":"Interstitial","placement":"break","result":"start","connection":1}"""
                ),
                (
                    "video_ads_watch",
                    """{"ad_type":"Interstitial","placement":"break","result":"watched","level_number":1,"connection":1}"""
                ),
            ],
            VideoReports()
        );
    }

    [Fact]
    public void The_gateway_ends_with_its_container()
    {
        // The step after this lets the destruction take effect. A gateway still listening would
        // then show the banner at level 2 and report the rewarded ad.
        _main.Root.Destroy();
        _stage.Step();

        Profile.HeroLevel.Value = 2;
        Ads.ShowRewarded();
        _stage.Tap("CloseAd");

        Assert.False(Ads.IsBannerShown());
        Assert.Empty(VideoReports());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_panel_keeps_clear_of_the_banner_exactly_while_one_can_show(bool isPaying, bool isNoAds)
    {
        var area = Kit.Layer("Hud").Add(new SafeArea());
        var hud = Kit.ScreenCanvas("Canvas", 0, area.With(new SafeAreaAdsBannerObserver { Area = area }));
        // Set before the panel is installed, so that it starts out with these flags.
        Profile.Offer.IsPurchasableUser.Value = isPaying;
        Profile.Offer.IsNoAdsBought.Value = isNoAds;
        _stage.Install(binder => binder.Instance(Profile), hud);
        _stage.Step();
        var banner = _stage.Mediation.Banner.GetLayout(Ads.Settings.AppLovin.BannerId.Android).Height;
        // The lower edge of the panel, which is the height left free beneath it.
        float Room() => area.RectTransform.ScreenRect.Y;
        // The level hasn't reached two, so no banner is up yet; the room is kept for it all the
        // same.
        Assert.Equal(isPaying || isNoAds ? 0 : banner, Room(), 0.1f);

        // Whichever flag turns on last, the room stays given back.
        Profile.Offer.IsNoAdsBought.Value = true;
        Assert.Equal(0, Room(), 0.1f);
        Profile.Offer.IsPurchasableUser.Value = true;
        Assert.Equal(0, Room(), 0.1f);
    }

    [Theory, InlineData(0), InlineData(68)]
    public void A_bottom_banner_stands_on_the_screens_inset_over_a_panel_of_its_colour_that_reaches_the_edge(
        float inset
    )
    {
        // Takes the inset off the bottom of the screen: with 68, the safe area starts at Y 68.
        Screen.SafeArea = new Rect(0, inset, Screen.Width, Screen.Height - inset);
        var area = Kit.Layer("Hud").Add(new SafeArea());
        var hud = Kit.ScreenCanvas("Canvas", 0, area.With(new SafeAreaAdsBannerObserver { Area = area }));
        _stage.Install(binder => binder.Instance(Profile), hud);
        Profile.HeroLevel.Value = 2;
        _stage.Step();
        var strip = Pointing.Reachable().First(control => control.Object.Name == "Banner").Object.Find<Image>()!;
        var edge = strip.Object.FindInChildren<SafeBottomPanel>()!.Object.Find<Image>()!;
        var (width, banner) = (Screen.Width, Pixels(strip).Height);

        // The second round checks the banner after it was hidden and shown again.
        for (var show = 0; show < 2; show++)
        {
            // It stands where its layout says, the HUD's room begins where it ends, and its colour runs on below it.
            var stands = new Rect(0, inset, width, banner);
            // With an inset of 68 the strip starts at Y 68, the panel begins at 68 plus the
            // banner's height, and the edge fills 0 to 68. With 0 the edge has no height.
            Assert.Equal(
                (stands, stands, inset + banner, new Rect(0, 0, width, inset), strip.Color),
                (
                    Pixels(strip),
                    _stage.Mediation.Banner.GetLayout(Ads.Settings.AppLovin.BannerId.Android),
                    MathF.Round(area.RectTransform.ScreenRect.Y),
                    Pixels(edge),
                    edge.Color
                )
            );
            // The banner is shown again, and laid out again, once the player stops paying.
            Profile.Offer.IsPurchasableUser.Value = true;
            Profile.Offer.IsPurchasableUser.Value = false;
            _stage.Step();
        }
    }

    /// <summary>
    /// Rounds to whole pixels so that rectangles can be compared exactly, without a tolerance.
    /// </summary>
    private static Rect Pixels(ISceneNode node)
    {
        var (x, y, width, height) = node.RectTransform.ScreenRect;
        return new(MathF.Round(x), MathF.Round(y), MathF.Round(width), MathF.Round(height));
    }

    /// <summary>
    /// Keeps the order of the reports and drops events of other kinds, which the tests here don't
    /// compare.
    /// </summary>
    private IEnumerable<(string, string)> VideoReports() =>
        _stage.Reports().Where(report => report.Event.StartsWith("video_ads"));
}
