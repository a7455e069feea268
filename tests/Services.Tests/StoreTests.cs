namespace Services.Tests;

public class StoreTests
{
    [Fact]
    public void The_sheet_sells_one_product_at_a_time_and_only_Buy_reports_it()
    {
        using var stage = new ServicesStage();
        var store = World.Require<IStore>();
        var bought = new List<string>();

        store.Purchase("NoAds", product => bought.Add(product.Id));
        stage.Tap("StoreCancel");
        store.Purchase("PouchOfGem", product => bought.Add(product.Id));
        store.Purchase("NoAds", product => bought.Add(product.Id));
        stage.Step();
        Screenshots.Save("store-sheet");
        Assert.All(["Pouch of Gems", "$9.99", "No money is charged"], text => Assert.True(stage.Sees(text), text));

        stage.Tap("StoreBuy");
        Assert.Equal(["PouchOfGem"], bought);
        Assert.Equal(1, Time.Scale);
        Assert.Empty(Pointing.Reachable());
    }
}
