using ExternalServices;
using Vantrel.Master;

namespace Content;

/// <summary>The ads, analytics and store that live on this machine, and the settings of the package that uses them.</summary>
public sealed record LocalServices(Settings Settings, StoreCatalogue Catalogue)
{
    /// <summary>The banner lies over all of the game, and whatever holds the game still lies over the banner.</summary>
    internal const int BannerOrder = 10_000;
    internal const int StoreOrder = BannerOrder + 1;
    internal const int AdOrder = BannerOrder + 2;

    /// <exception cref="ConfigException">A file is missing or wrong.</exception>
    public static LocalServices Read(string? folder = null)
    {
        var files = new ConfigFiles(folder ?? ConfigLoader.ShippedFolder);
        var catalogue = files.ReadSoon<StoreCatalogue>("Store");
        return new(files.Read<Settings>(Settings.AssetName), catalogue.Value);
    }

    /// <exception cref="ConfigException">The tuning sells a product that the store has no price for.</exception>
    public void Verify(RootConfig config)
    {
        if (SoldForMoney(config).FirstOrDefault(id => Catalogue.Find(id) is null) is { } unpriced)
            throw new ConfigException("Store", "Products", $"there is no entry for {unpriced}");
    }

    /// <summary>Gives the running world its outside services. The package's load hook comes next.</summary>
    public void Provide()
    {
        var mediation = new LocalMediation(TestAdView.Create, () => new TestBannerView());
        var journal = new AnalyticsJournal(Application.DataFolder);
        World.Provide<IMediationSdk>(mediation);
        World.Provide<IAppMetricaSdk>(new LocalAppMetrica(journal));
        World.Provide<IFacebookSdk>(new LocalFacebook(journal));
        World.Provide<IFirebaseSdk>(new LocalFirebase(journal));
        World.Provide<ITenjinSdk>(new LocalTenjin(journal, mediation));
        World.Provide<IStore>(
            new LocalStore(Catalogue, new StoreLedger(Application.DataFolder, Catalogue.LongestPlan), () =>
                new StoreSheetView()
            )
        );
        World.Provide<IReviewFlow>(new LocalReviewFlow());
        World.Provide<ILocalNotifications>(new LocalNotifications());

        Resources.Register(Settings.AssetName, Settings);
        Resources.Register(LocalAd.ResourceName, new Template<LocalAd>(() => HouseAd.Build(HouseAd.Games)));
    }

    private static IEnumerable<string> SoldForMoney(RootConfig config) =>
        [
            .. config
                .ShopConfig.Offers.Values.Where(model => !model.IsCanBuyByHard)
                .Select(model => model.Type.ToString()),
            .. config.Iap.Products.Concat(config.Iap.ProductsNew).Select(entry => entry.Value.Bundle),
        ];
}
