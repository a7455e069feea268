/*
 * Drives the test store through its on-screen sheet: a purchase call opens the sheet, and the sale
 * reaches the callback only when Buy is tapped. Restarting the stage shows what the store keeps
 * between runs, and moving the wall clock shows when a plan lapses. After a restart the tests ask
 * World for the store again instead of using the earlier reference.
 */
namespace Services.Tests;

public class StoreTests
{
    [Fact]
    public void The_sheet_sells_one_product_at_a_time_and_only_Buy_reports_it()
    {
        using var stage = new ServicesStage();
        var store = World.Require<IStore>();
        var bought = new List<string>();

        store.Purchase("NoAds", sale => bought.Add(sale.Product.Id));
        stage.Tap("StoreCancel");
        store.Purchase("PouchOfGem", sale => bought.Add(sale.Product.Id));
        // Ignored because the sheet for PouchOfGem is still open: the sheet keeps showing that
        // product, and Buy reports it alone.
        store.Purchase("NoAds", sale => bought.Add(sale.Product.Id));
        stage.Step();
        Screenshots.Save("store-sheet");
        Assert.All(["Pouch of Gems", "$9.99", "No money is charged"], text => Assert.True(stage.Sees(text), text));

        stage.Tap("StoreBuy");
        Assert.Equal(["PouchOfGem"], bought);
        // Closing the sheet must leave time at normal speed and nothing on screen that still takes
        // a tap.
        Assert.Equal(1, Time.Scale);
        Assert.Empty(Pointing.Reachable());
    }

    [Fact]
    public void A_sale_is_offered_again_at_each_start_until_it_is_finished_and_a_product_bought_once_is_kept()
    {
        using var stage = new ServicesStage();
        var sold = new List<StoreTransaction>();
        foreach (var product in (string[])["PouchOfGem", "NoAds"])
        {
            World.Require<IStore>().Purchase(product, sold.Add);
            stage.Tap("StoreBuy");
        }

        stage.Restart();
        var store = World.Require<IStore>();
        // Neither sale was finished before the restart, so both come back, in the order they were
        // bought.
        Assert.Equal(sold, store.Unfinished);
        foreach (var sale in sold)
            store.Finish(sale);
        store.Purchase("NoAds", sold.Add);
        // Finishing the sale does not make NoAds buyable again; it stays owned.
        Assert.False(stage.CanTap("StoreBuy"));

        stage.Restart();
        Assert.Empty(World.Require<IStore>().Unfinished);
        World.Require<IStore>().Purchase("NoAds", sold.Add);
        // Sells only if the NoAds call before it left no sheet open, since an open sheet would
        // swallow this request.
        World.Require<IStore>().Purchase("PouchOfGem", sold.Add);
        stage.Tap("StoreBuy");
        Assert.Equal(["PouchOfGem", "NoAds", "PouchOfGem"], sold.Select(sale => sale.Product.Id));
        // Ids differ even between two sales of the same product on either side of a restart.
        Assert.Equal(3, sold.Select(sale => sale.Id).Distinct().Count());
    }

    [Theory]
    [InlineData("WeekSubscription", 9.9, true)]
    [InlineData("WeekSubscription", 10.1, false)]
    [InlineData("MonthSubscription", 29.9, true)]
    [InlineData("MonthSubscription", 30.1, false)]
    public void A_plan_runs_for_its_trial_and_one_period_and_is_not_sold_again_meanwhile(
        string plan,
        double days,
        bool runs
    )
    {
        using var stage = new ServicesStage();
        var store = World.Require<IStore>();
        store.Purchase(plan, _ => { });
        stage.Tap("StoreBuy");

        stage.WallClock.Advance(TimeSpan.FromDays(days));
        Assert.Equal(runs, store.IsSubscriptionRunning(plan));
        store.Purchase(plan, _ => { });
        stage.Step();
        // The sheet opens again only once the plan has lapsed; while it runs, the second purchase
        // shows nothing.
        Assert.Equal(!runs, stage.Sees("TEST STORE"));
    }
}
