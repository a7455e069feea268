/*
 * Checks the rules that decide whether an ad may appear: cooldowns, reasons for no ads, age
 * restriction, the banner wish and fallback for rewards. Each test starts a ServicesStage, calls
 * the static Ads API and moves time on by stepping the stage. Disposal at the end of each test, or
 * Restart within it, ends one run of the services before the next begins.
 */
namespace Services.Tests;

public class AdRuleTests
{
    /// <summary>
    /// The values are separate bits, so reasons can be added together and taken away singly.
    /// </summary>
    [Flags]
    private enum Reason
    {
        Bought = 1,
        Subscribed = 2,
    }

    [Fact]
    public void The_first_interstitial_waits_90_seconds_on_the_first_launch_and_60_on_later_ones()
    {
        using var stage = new ServicesStage();
        foreach (var cooldown in (int[])[90, 60])
        {
            // For 90 seconds this is 719 steps of 0.125, or 89.875 seconds, one step short of the
            // cooldown. An eighth is exact in binary, so the sum does not drift across the limit.
            stage.Step(frames: cooldown * 8 - 1, secondsEach: 0.125f);
            bool? shown = null;
            Ads.ShowInterstitial(result => shown = result);
            Assert.False(shown);

            stage.Step(secondsEach: 0.125f);
            Assert.True(Ads.IsAdReady(AdType.Interstitial));
            // The restart turns the first launch into a later one, so the second pass must wait
            // only 60 seconds.
            stage.Restart();
        }
    }

    [Fact]
    public void The_display_stays_on_for_the_sleep_time_out_after_the_last_input_or_always_when_told_never_to_sleep()
    {
        using (var stage = new ServicesStage(settings => settings.AdsSettings.SleepTimeout = 120))
        {
            stage.Step(frames: 119, secondsEach: 1);
            // Input at 119 seconds starts the count again: the display is still on at 238 seconds
            // in all, and goes off by 121 seconds after the move.
            Pointer.Move(Vector2.One);
            stage.Step(frames: 119, secondsEach: 1);
            Assert.True(Screen.IsKeptAwake);
            stage.Step(frames: 2, secondsEach: 1);
            Assert.False(Screen.IsKeptAwake);
        }
        using var sleepless = new ServicesStage(settings => settings.AdsSettings.NeverSleep = true);
        sleepless.Step(frames: 1000, secondsEach: 1);
        Assert.True(Screen.IsKeptAwake);
    }

    [Fact]
    public void A_new_run_inherits_no_mode_callback_or_cooldown()
    {
        using var stage = new ServicesStage();
        var heard = 0;
        Ads.SetSkipMode(true);
        Ads.SetInterstitialCooldown(5.7f);
        // The remainder keeps its fraction while the setting holds whole seconds, cut down from
        // 5.7 to 5.
        Assert.Equal((5.7f, 5), (Ads.GetInterstitialCooldownRemainder(), Ads.Settings.InterCooldown));
        Ads.AddStartedCallback(AdTypes.All, _ => heard++);
        Ads.OnBannerState += _ => heard++;

        stage.Restart();
        stage.WithAdsLoaded();
        Ads.HideBanner();
        Ads.ShowRewarded();
        stage.Step();

        // A rewarded ad really on screen shows that skip mode is gone, and 60 instead of 5 that
        // the cooldown was reset.
        Assert.Equal((0, 60, AdFormat.Rewarded), (heard, Ads.Settings.InterCooldown, stage.Mediation.Showing));
    }

    [Fact]
    public void An_age_restriction_applies_from_the_first_load_of_the_next_start()
    {
        using var stage = new ServicesStage();
        Ads.SetAgeRestriction(true);
        stage.Restart();
        var units = new List<string>();
        var sdk = stage.Mediation;
        // Subscribed before the ads load, so that even the first unit requested is caught.
        Observable
            .Merge(sdk.Banner.Loaded, sdk.Interstitial.Loaded, sdk.Rewarded.Loaded, sdk.AppOpen.Loaded)
            .Subscribe(ad => units.Add(ad.AdUnitIdentifier));
        stage.WithAdsLoaded();

        Assert.Equal(
            [
                "test-banner-restricted",
                "test-interstitial-restricted",
                "test-rewarded-restricted",
                "test-app-open-restricted",
            ],
            units
        );
    }

    [Fact]
    public void The_banner_follows_the_wish_from_before_the_service_is_up()
    {
        using var stage = new ServicesStage();
        var states = new List<bool>();
        Ads.OnBannerState += states.Add;
        // Asked for before the ads have loaded, so the wish has to be remembered until they have.
        Ads.ShowBanner();
        stage.WithAdsLoaded().Tap("Banner");
        Assert.True(stage.Sees("Do not drink"));
        stage.Tap("Banner");
        Screenshots.Save("ad-banner");

        Ads.HideBanner();
        stage.Step();
        Assert.False(stage.Sees("TEST AD"));
        Assert.Equal([true, false], states);
    }

    [Fact]
    public void Any_no_ads_reason_passes_interstitials_and_refuses_the_banner()
    {
        using var stage = new ServicesStage().WithAdsLoaded();
        Ads.AddNoAdsReasons(Reason.Bought | Reason.Subscribed);
        // Subscribed remains, which alone is enough to keep ads away although Bought is no longer
        // set.
        Ads.RemoveNoAdsReasons(Reason.Bought);
        bool? passed = null;
        Ads.ShowInterstitialWithoutCooldown(result => passed = result);
        Ads.ShowBanner();
        stage.Step();

        Assert.True(passed);
        Assert.False(stage.Sees("TEST AD"));
        Assert.Equal((false, true), (Ads.HasNoAdsReasons(Reason.Bought), Ads.HasAnyNoAdsReason()));
    }

    [Fact]
    public void In_fallback_mode_an_interstitial_stands_in_for_a_missing_rewarded_ad()
    {
        using var stage = new ServicesStage();
        stage.Mediation.FailsToLoad.Add(AdFormat.Rewarded);
        // Long enough for the interstitial to load while the rewarded ad keeps failing.
        stage.Run(5);
        Assert.False(Ads.IsAdReady(AdType.Rewarded));

        Ads.SetRewardsFallbackMode(true);
        Assert.True(Ads.IsAdReady(AdType.Rewarded));
        bool? rewarded = null;
        Ads.ShowRewarded(result => rewarded = result);
        Assert.Equal(AdFormat.Interstitial, stage.Mediation.Showing);
        stage.Tap("CloseAd");
        Assert.True(rewarded);
    }
}
