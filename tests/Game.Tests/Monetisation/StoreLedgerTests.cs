using System.Globalization;
using ExternalServices;
using static Game.Configs.ShopProductNames;

namespace Game.Tests;

/// <summary>The store's file of sales against a disk that refuses, a clock that moves and a file that cannot be read.</summary>
public sealed class StoreLedgerTests
{
    /// <summary>The first morning of the harness's clock.</summary>
    private static readonly DateTime Today = new(2027, 3, 10, 9, 0, 0, DateTimeKind.Utc);

    private const int TinyGems = 80;

    private static readonly Action<GameProfile> Customer =
        Saves.AfterTutorial() + Saves.WithUnloadBuilding + Saves.WithoutOffers;

    /// <summary>A plan bought an hour ago, whose first day's reward is taken.</summary>
    private static readonly Action<GameProfile> SubscribedAnHourAgo = profile =>
    {
        profile.Offer.IsSubscribed.Value = true;
        profile.Offer.SubscriptionPurchaseDate = Today.AddHours(-1);
        profile.Offer.LastRewardReceived = Today;
    };

    private static Action<StoreLedger> Sold(ShopProductNames product, DateTime? at = null) =>
        ledger => ledger.Record(product.ToString(), at ?? Today.AddMinutes(-5));

    private static FaultyFileSystem RefusingTheLedger() =>
        new() { Fails = (operation, path) => operation == "Move" && Path.GetFileName(path) == StoreLedger.FileName };

    private static IReadOnlyList<StoreTransaction> Unfinished => World.Require<IStore>().Unfinished;

    [Fact]
    public void A_sale_whose_finish_the_disk_refuses_is_granted_once_at_every_start_until_the_finish_is_kept()
    {
        var disk = RefusingTheLedger();
        using var game = Headless.Start(Customer, sold: Sold(TinyOfGem), disk: disk);
        game.Run(4);
        Assert.Equal(TinyGems, game.Gems);

        foreach (var away in (double[])[0, 11, -11])
        {
            game.CrashRestart(TimeSpan.FromDays(away)).Run(4);
            Assert.Equal(TinyGems, game.Gems);
            Assert.Single(Unfinished);
            Assert.Single(game.Profile.Offer.GrantedPurchases);
        }

        // The disk takes the finish at the next start, or as soon as the game comes back.
        disk.Fails = (_, _) => false;
        Application.IsPaused = true;
        Application.IsPaused = false;
        game.Run(4);
        Assert.Empty(Unfinished);
        game.CrashRestart().Run(4);
        Assert.Equal(TinyGems, game.Gems);
        Assert.Empty(game.Profile.Offer.GrantedPurchases);
    }

    [Fact]
    public void A_purchase_whose_finish_is_refused_is_finished_after_the_next_purchase_and_granted_once()
    {
        var disk = new FaultyFileSystem();
        using var game = Headless.Start(Customer, disk: disk);
        // The sale is written down at Buy; the disk refuses its finish, which follows the save of the grant.
        game.Tap("Shop").Tap("TinyOfGem").Tap("StoreBuy");
        disk.Fails = RefusingTheLedger().Fails;
        game.Run(4);
        game.CrashRestart().Run(4);
        Assert.Equal((TinyGems, 1), (game.Gems, Unfinished.Count));

        disk.Fails = (_, _) => false;
        game.Tap("Shop").Tap("TinyOfGem").Tap("StoreBuy").Run(4);
        Assert.Empty(Unfinished);
        game.CrashRestart().Run(4);
        Assert.Equal(2 * TinyGems, game.Gems);
    }

    /// <summary>The week plan runs for three days of trial and seven paid ones.</summary>
    [Fact]
    public void The_store_decides_a_plan_both_ways_and_a_plan_it_says_runs_again_pays_its_daily_reward()
    {
        using var game = Headless.Start(Customer + SubscribedAnHourAgo, sold: ledger =>
            ledger.Finish(ledger.Record(nameof(WeekSubscription), Today.AddHours(-1)).Id, true)
        );

        game.CrashRestart(TimeSpan.FromDays(11));
        Assert.False(game.Profile.Offer.IsSubscribed.Value);
        game.Run(4);

        game.CrashRestart(TimeSpan.FromDays(-10));
        Assert.True(game.Profile.Offer.IsSubscribed.Value);
        game.RunUntil(() => game.IsOpen(EScreen.DailyReward));
        game.Tap("COLLECT").Run(4);
        Assert.True(game.Gems > 0);
    }

    /// <summary>A week plan bought eight days ago, in a profile that has been lost since.</summary>
    [Fact]
    public void A_plan_given_back_from_the_store_counts_its_ninth_day_from_its_purchase()
    {
        var bought = Today.AddDays(-8).AddHours(-1);
        using var game = Headless.Start(Customer, sold: ledger =>
            ledger.Finish(ledger.Record(nameof(WeekSubscription), bought).Id, true)
        );
        Assert.Equal(Clock.ToLocal(bought), game.Profile.Offer.SubscriptionPurchaseDate);
        game.RunUntil(() => game.IsOpen(EScreen.DailyReward));
        game.Tap("COLLECT").Run(4);
        var gems = game.Gems;

        game.CrashRestart(TimeSpan.FromDays(1)).RunUntil(() => game.IsOpen(EScreen.DailyReward));
        game.Tap("COLLECT").Run(4);
        var plan = (ShopSubscriptionModel)game.Get<ShopConfig>().Offers[MonthSubscription];
        Assert.Equal(plan.DailyGemReward + plan.PermanentGemReward, game.Gems - gems);
    }

    /// <summary>
    /// A plan sold at the end of time, or decades ahead, is damage that no clock moved by hand explains: the start goes
    /// through, no plan runs on it, and the file is kept aside at the next sale. One a few days ahead is what a clock
    /// set back gives, and runs.
    /// </summary>
    [Theory]
    [InlineData("9999-12-31T23:59:59.9999999Z", false)]
    [InlineData("2066-03-10T09:00:00Z", false)]
    [InlineData("2027-03-19T09:00:00Z", true)]
    public void A_plan_sold_where_no_clock_could_be_runs_no_plan_and_is_kept_aside(string soldAt, bool runs)
    {
        var at = DateTime.Parse(soldAt, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);
        using var game = Headless.Start(Customer + SubscribedAnHourAgo, sold: ledger =>
            ledger.Finish(ledger.Record(nameof(MonthSubscription), at).Id, true)
        );
        var path = game.Folder[StoreLedger.FileName];
        Assert.Equal(runs, game.Profile.Offer.IsSubscribed.Value);

        // The store is followed when the game comes back, so the start went all the way.
        game.Profile.Offer.IsSubscribed.Value = !runs;
        Application.IsPaused = true;
        Application.IsPaused = false;
        Assert.Equal(runs, game.Profile.Offer.IsSubscribed.Value);

        game.Tap("Shop").Tap("TinyOfGem").Tap("StoreBuy").Run(4);
        Assert.Equal(TinyGems, game.Gems);
        Assert.Equal(!runs, File.Exists(path + ".bad") && File.ReadAllText(path + ".bad").Contains(soldAt[..10]));
        Assert.Equal(runs, File.ReadAllText(path).Contains(nameof(MonthSubscription)));
        Assert.Contains("\"nextNumber\": 3", File.ReadAllText(path));

        foreach (var away in (double[])[-3, 3])
        {
            game.CrashRestart(TimeSpan.FromDays(away)).Run(4);
            Assert.Equal(runs, game.Profile.Offer.IsSubscribed.Value);
            Assert.Equal(TinyGems, game.Gems);
        }
    }

    /// <summary>
    /// Sales numbered from the end of a 32-bit and of a 64-bit count, and after a number longer than either that a
    /// damaged file still shows, across a crash.
    /// </summary>
    [Theory]
    [InlineData("""{ "nextNumber": 2147483646, "sales": [] }""", "T2147483646 T2147483647 T2147483648")]
    [InlineData(
        """{ "nextNumber": 1, "sales": [{ "id": "T9223372036854775807", "productId": "PouchOfGem", "purchasedAtUtc": "2027-03-01T00:00:00Z", "isFinished": true }] }""",
        "T9223372036854775808 T9223372036854775809 T9223372036854775810"
    )]
    [InlineData(
        """{ "nextNumber": 9999999999999999999999, "sales": [""",
        "T9999999999999999999999 T10000000000000000000000 T10000000000000000000001"
    )]
    public void Sale_numbers_never_repeat_at_any_number(string text, string numbers)
    {
        using var game = Headless.Start(Customer, sold: _ =>
            File.WriteAllText(Path.Combine(Application.DataFolder, StoreLedger.FileName), text)
        );
        List<string> sold = [];
        void Buy(bool inTheShop)
        {
            (inTheShop ? game : game.Tap("Shop")).Tap("TinyOfGem").Tap("StoreBuy").Run(4);
            sold.Add(game.Profile.Offer.LastGrantedSale!);
        }

        Buy(inTheShop: false);
        Buy(inTheShop: true);
        game.CrashRestart().Run(4);
        Buy(inTheShop: false);

        Assert.Equal(numbers.Split(' '), sold);
        Assert.Equal(3 * TinyGems, game.Gems);
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("")]
    [InlineData("{\"nextNumber\": 3, \"sales\": [")]
    [InlineData("{\"sales\": null}")]
    [InlineData("deep")]
    public void An_unreadable_ledger_ends_no_plan_is_kept_aside_and_numbers_go_on_after_the_profiles(string text)
    {
        using var game = Headless.Start(
            Customer + SubscribedAnHourAgo + (profile => profile.Offer.GrantedPurchases["T7"] = nameof(TinyOfGem)),
            sold: ledger =>
                File.WriteAllText(
                    Path.Combine(Application.DataFolder, StoreLedger.FileName),
                    text == "deep" ? new string('[', 10_000) : text
                )
        );
        var path = game.Folder[StoreLedger.FileName];
        Assert.True(game.Profile.Offer.IsSubscribed.Value);

        game.Tap("Shop").Tap("TinyOfGem").Tap("StoreBuy").Run(4);
        Assert.Equal(TinyGems, game.Gems);
        Assert.Equal(text == "deep" ? new string('[', 10_000) : text, File.ReadAllText(path + ".bad"));
        Assert.Contains("\"nextNumber\": 9", File.ReadAllText(path));

        game.CrashRestart(TimeSpan.FromDays(40)).Run(4);
        Assert.True(game.Profile.Offer.IsSubscribed.Value);
        Assert.Equal(TinyGems, game.Gems);
    }

    /// <summary>
    /// Eleven sales, of which only the plan is remembered, in a file cut off before its sales: the next sale is the
    /// twelfth, and the plan that was in the lost part still runs although the first write after the loss was refused.
    /// </summary>
    [Fact]
    public void A_damaged_ledger_gives_no_number_twice_and_stays_incomplete_through_a_refused_write()
    {
        var refusals = 1;
        var disk = new FaultyFileSystem
        {
            Fails = (operation, path) =>
                operation == "Move" && Path.GetFileName(path) == StoreLedger.FileName && refusals-- > 0,
        };
        using var game = Headless.Start(
            Customer + SubscribedAnHourAgo,
            sold: ledger =>
            {
                ledger.Finish(ledger.Record(nameof(WeekSubscription), Today.AddHours(-1)).Id, true);
                for (var i = 0; i < 10; i++)
                    ledger.Finish(ledger.Record(nameof(TinyOfGem), Today.AddMinutes(-30)).Id, false);
                var path = Path.Combine(Application.DataFolder, StoreLedger.FileName);
                var text = File.ReadAllText(path);
                File.WriteAllText(path, text[..text.IndexOf("\"sales\"", StringComparison.Ordinal)]);
            },
            disk: disk
        );
        var path = game.Folder[StoreLedger.FileName];

        game.Tap("Shop").Tap("TinyOfGem").Tap("StoreBuy").Run(4);
        Assert.Equal(0, game.Gems);
        game.Tap("TinyOfGem").Tap("StoreBuy").Run(4);
        Assert.Equal(TinyGems, game.Gems);
        Assert.Contains("\"nextNumber\": 13", File.ReadAllText(path));

        game.CrashRestart(TimeSpan.FromDays(1)).Run(4);
        Assert.True(game.Profile.Offer.IsSubscribed.Value);
        Assert.Contains("\"isIncomplete\": true", File.ReadAllText(path));
    }

    /// <summary>The saved game keeps the last sale that it was granted, after the store has let go of it.</summary>
    [Fact]
    public void A_ledger_garbled_whole_after_eleven_sales_gives_the_next_sale_the_twelfth_number()
    {
        using var game = Headless.Start(Customer).Tap("Shop");
        for (var sale = 0; sale < 11; sale++)
            game.Tap("TinyOfGem").Tap("StoreBuy").Run(1);
        game.Run(4);
        var path = game.Folder[StoreLedger.FileName];
        File.WriteAllText(path, "garbage");

        game.CrashRestart().Run(4);
        game.Tap("Shop").Tap("TinyOfGem").Tap("StoreBuy").Run(4);
        Assert.Equal(12 * TinyGems, game.Gems);
        Assert.Contains("\"nextNumber\": 13", File.ReadAllText(path));
    }

    [Fact]
    public void The_sheet_says_whether_a_purchase_went_through_and_one_the_disk_refuses_charges_nothing()
    {
        var disk = new FaultyFileSystem();
        using var game = Headless.Start(Customer, disk: disk);
        game.Tap("Shop").Tap("TinyOfGem").Tap("StoreBuy").Step();
        Assert.True(game.Sees("Purchase complete"));
        game.Screenshot("store-purchase-complete", 0.1f).Run(2.5f);
        Assert.False(game.Sees("Purchase complete"));

        disk.Fails = RefusingTheLedger().Fails;
        game.Tap("TinyOfGem").Tap("StoreBuy").Step();
        Assert.True(game.Sees("Purchase failed") && game.Sees("You have not been charged."));
        game.Screenshot("store-purchase-failed", 0.1f);
        // It lies over the game without holding it.
        game.Tap("TinyOfGem");
        Assert.True(game.Sees("TEST STORE"));
        game.Tap("StoreCancel").Run(4);
        game.CrashRestart();
        Assert.Equal(TinyGems, game.Gems);
    }
}
