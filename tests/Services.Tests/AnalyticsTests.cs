using System.Globalization;
using static Vantrel.Master.AnalyticsProviderType;
using static Vantrel.Master.AnalyticsSettings.TenjinSettings;

namespace Services.Tests;

public class AnalyticsTests
{
    [Fact]
    public void An_event_reaches_only_providers_that_are_both_named_and_enabled()
    {
        using var stage = new ServicesStage(settings =>
        {
            // Tenjin is named by the event but not enabled, and Firebase is enabled but not named,
            // so neither may report it. Facebook passes both filters and answers with a log line.
            settings.AnalyticsSettings.EnabledProviders = AnalyticsProviderTypes.AllExcept(Tenjin);
            settings.AnalyticsSettings.LoggedProviders = Facebook;
        }).WithAdsLoaded();
        Analytics.SendEvent(
            AnalyticsProviderTypes.AllExcept(Firebase),
            "hello",
            ("Zed", 1L),
            ("Alpha", true),
            ("text", "a")
        );

        Assert.Equal(["""{"Zed":1,"Alpha":true,"text":"a"}"""], stage.Reported("hello"));
        Assert.Empty(stage.Reported("hello", "Firebase"));
        Assert.Empty(stage.Reports("Tenjin"));
        Assert.Equal(
            "[Analytics] [Facebook] Facebook analytics not implemented yet",
            Assert.Single(stage.Logged).Message
        );
    }

    [Fact]
    public void An_impression_reaches_each_service_with_numbers_in_the_invariant_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // Declared before the stage, so it is disposed after it, and the culture is put back only
        // once the services have shut down.
        using var restore = Disposable.Create(() => CultureInfo.CurrentCulture = culture);
        // With this culture a number formatted carelessly would come out as 0,01 or ~5, which the
        // expected JSON below would expose.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        using var stage = new ServicesStage(settings =>
            settings.AnalyticsSettings.Tenjin.ImpressionsMethodType = ImpressionsMethod.Json
        ).WithAdsLoaded();
        // Reports made while starting up are counted here and cut off below, leaving only those of
        // the impression.
        var before = stage.Reports().Count;

        Ads.ShowInterstitialWithoutCooldown(placement: "break");
        stage.Tap("CloseAd");
        Analytics.SendEvent(Firebase, "debt", ("amount", -5));

        Assert.Equal(
            ["ad_revenue", "inter_show", "IA_show", "IR_show", "IRA_show"],
            stage.Reports()[before..].Select(report => report.Event)
        );
        Assert.Equal(["""{"value":"0.01"}"""], stage.Reported("ad_impression", "Tenjin"));
        Assert.StartsWith(
            """{"creative_id":"","placement":"break_1.0.0.0",""",
            Assert.Single(stage.Reported("impression", "Tenjin"))
        );
        Assert.Equal(
            [
                """{"ad_platform":"Test network","ad_source":"break","ad_unit_name":"test-interstitial","ad_format":"Interstitial","value":0.01,"currency":"USD"}""",
            ],
            stage.Reported("ad_impression", "Firebase")
        );
        Assert.Equal(["""{"amount":"-5"}"""], stage.Reported("debt", "Firebase"));
    }

    [Fact]
    public void An_absurd_revenue_or_price_is_sent_as_the_most_the_record_can_hold()
    {
        using var stage = new ServicesStage().WithAdsLoaded();
        // Decimal ends near 7.9e28 and has no NaN or infinity, so a plain cast of the first four
        // would throw. Values too large are held at the limit of their sign, and those that are no
        // finite number become 0.
        foreach (
            var (paid, recorded) in (ReadOnlySpan<(double, decimal)>)
                [
                    (double.NaN, 0),
                    (double.PositiveInfinity, 0),
                    (1e30, decimal.MaxValue),
                    (-1e30, decimal.MinValue),
                    (0.25, 0.25m),
                ]
        )
        {
            var revenue = new AdRevenueData(paid, "USD");
            Assert.Equal(recorded, revenue.AdRevenue);
            Analytics.SendAdRevenue(Analytics.Settings.AdRevenueReceivers, "ad_impression", revenue);
        }

        // In micros the price is 1e20 times 1,000,000, or 1e26, far beyond a 64-bit integer, so
        // the largest long is sent.
        Analytics.SendIapRevenue(new("gems", "Gems", ProductType.Consumable, 1e20m, "?", "EUR", 1));
        Assert.Equal(
            ["""{"priceMicros":9223372036854775807,"currency":"EUR","productId":"gems","quantity":1}"""],
            stage.Reported("purchase")
        );
    }

    [Fact]
    public void Early_events_wait_in_order_and_go_out_from_a_frame_whichever_thread_ends_the_check()
    {
        // The task stays open until the test completes it, which keeps the Firebase check pending
        // while the early events are sent.
        var check = new TaskCompletionSource<DependencyStatus>();
        using var stage = new ServicesStage(_ =>
            ((LocalFirebase)World.Require<IFirebaseSdk>()).Dependencies = check.Task
        );
        Analytics.SendEvent(Firebase | Tenjin, "first");
        Analytics.SendEvent(Firebase | Tenjin, "second", "value");
        // Revenue is not kept for later as events are: the Tenjin list at the end has no trace of
        // this one.
        Analytics.SendAdRevenue(Tenjin, "too_early", new(1m, "USD"));

        var worker = new System.Threading.Thread(() => check.SetResult(DependencyStatus.Available));
        worker.Start();
        // Once joined, the worker has surely finished the check, so the empty list below shows
        // that nothing was sent from its thread. The events go out only when the stage runs on.
        worker.Join();
        Assert.Empty(stage.Reports("Firebase"));

        stage.WithAdsLoaded();
        Assert.Equal([("first", "{}"), ("second", """{"value":""}""")], stage.Reports("Firebase")[^2..]);
        Assert.Equal(["connect", "first", "second"], stage.Reports("Tenjin").Select(report => report.Event));
    }

    [Theory, InlineData(null, """{"organic":""}"""), InlineData("posters", """{"ad_network":"posters"}""")]
    public void Only_the_first_run_is_a_new_install(string? network, string values)
    {
        using var stage = new ServicesStage(_ =>
        {
            if (network is not null)
                ((LocalTenjin)World.Require<ITenjinSdk>()).Attribution["ad_network"] = network;
        }).WithAdsLoaded();
        // The second run repeats the attribution and the activation, the latter now marked as an
        // update, but must not report an install again.
        stage.Restart();
        stage.WithAdsLoaded();

        Assert.Equal([values], stage.Reported("new_install"));
        Assert.Equal(2, stage.Reported("external_attribution").Count);
        Assert.Equal([false, true], stage.Reported("activate").Select(options => options.Contains("AsUpdate\":true")));
    }

    [Fact]
    public void Conversion_values_only_rise_and_rest_during_the_second_day()
    {
        using var stage = new ServicesStage();
        var values = new ConversionValues(World.Require<ITenjinSdk>());
        // Eight calls lead to five reports. A value no higher than the last is dropped, as 0.001
        // after 0.013, and so is the purchase made at 30 hours, within the second day.
        values.SendAdConversionValue(0.013f);
        values.SendAdConversionValue(0.001f);
        values.SendAdConversionValue(0.3f);
        values.SendAdConversionValue(0.6f);
        stage.WallClock.Advance(TimeSpan.FromHours(30));
        values.SendIapConversionValue(1);
        // Now 50 hours after the start, so the second day is over and values may rise again, from
        // here on without a coarse value.
        stage.WallClock.Advance(TimeSpan.FromHours(20));
        values.SendIapConversionValue(2);
        values.SendSubscriptionConversionValue(43);
        values.SendIapConversionValue(100);

        Assert.Equal(
            [
                """{"value":2,"coarseValue":"low"}""",
                """{"value":31,"coarseValue":"medium"}""",
                """{"value":50,"coarseValue":"high"}""",
                """{"value":52,"coarseValue":null}""",
                """{"value":63,"coarseValue":null}""",
            ],
            stage.Reported("conversion_value", "Tenjin")
        );
    }

    [Fact]
    public void The_journal_stays_within_its_bound_and_warns_once_of_a_folder_it_cannot_write()
    {
        using var stage = new Stage();
        var journal = new AnalyticsJournal(stage.Folder.Path, maxBytes: 500);
        // Takes as its folder the path of the first journal's file. That journal appends first in
        // each round, so a file already stands where this one needs a folder.
        var blocked = new AnalyticsJournal(stage.Folder[AnalyticsJournal.FileName]);
        for (var i = 0; i < 100; i++)
        {
            journal.Append("Test", $"event {i}");
            blocked.Append("Test", "lost");
        }

        // The sum covers all files in the folder, and may reach twice maxBytes.
        Assert.InRange(new DirectoryInfo(stage.Folder.Path).GetFiles().Sum(file => file.Length), 500, 1000);
        Assert.Equal("event 99", stage.Reports("Test")[^1].Event);
        // A hundred appends failed, yet only the first may log.
        Assert.Single(stage.Logged);
    }
}
