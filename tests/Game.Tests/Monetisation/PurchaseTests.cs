/*
 * Tests the purchase, pricing and delivery classes directly, without a running game. The fields
 * hold a services stage, a sample profile manager, the loaded configuration and the store taken
 * from World, and a test builds the one service it needs around them. xUnit creates a new instance
 * for each test case, so the fields are set up anew, and Dispose ends the stage afterwards. Where
 * a purchase needs the player's answer, the test taps the dialog's button through the stage.
 */
using Content;
using ExternalServices;

namespace Game.Tests;

public sealed class PurchaseTests : IDisposable
{
    /// <summary>
    /// Comes first because field initialisers run in textual order, and the manager, configuration
    /// and store below are fetched once the stage is in place.
    /// </summary>
    private readonly ServicesStage _stage = new();
    private readonly GameProfileManager _manager = SampleProfiles.Manager();
    private readonly RootConfig _config = ConfigLoader.Load();
    private readonly IStore _store = World.Require<IStore>();

    private GameProfile Profile => _manager.GameProfile;

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(ShopProductNames.TinyOfGem, "StoreBuy", true, true)]
    [InlineData(ShopProductNames.NoAds, "StoreBuy", true, false)]
    [InlineData(ShopProductNames.TinyOfGem, "StoreCancel", false, false)]
    public void Buying_anything_but_no_ads_makes_a_paying_player_for_good(
        ShopProductNames product,
        string button,
        bool bought,
        bool paying
    )
    {
        var iap = new IAPService(_store, _manager);
        var heard = new List<string>();
        iap.OnProductBought.Subscribe(purchase => heard.Add($"{purchase.Name} at level {purchase.HeroLevel}"));

        // This only asks the store; nothing is heard until the dialog's button is tapped on the
        // next line.
        iap.Purchase(product, () => heard.Add("granted"));
        _stage.Tap(button).Restart();

        // The order counts: the caller's grant runs before subscribers of OnProductBought hear of
        // the sale. A cancelled purchase triggers neither.
        Assert.Equal(bought ? ["granted", $"{product} at level 1"] : [], heard);
        // Read through a newly made manager after the restart, so the flag has to come from what
        // was saved and not from the profile object the purchase changed.
        Assert.Equal(paying, SampleProfiles.Manager().GameProfile.Offer.IsPurchasableUser.Value);
    }

    [Fact]
    public void Sets_take_their_limit_as_a_floor_and_resource_packs_add_it_to_the_income()
    {
        var set = new ShopSetsModel
        {
            SetName = "",
            MeatMinLimit = 100,
            MeatMultiplier = 2.5f,
        };
        var pack = new ShopResourceModel
        {
            Name = "",
            Icon = Sprites.Meat,
            MeatMinLimit = 100,
            MeatMultiplier = 2.5f,
        };

        // A set gives income times multiplier but at least its limit: 39 × 2.5 = 97.5 is raised to
        // 100, while 41 × 2.5 = 102.5 stands.
        Assert.Equal((100, 102.5f), (set.CalculateMeat(new Income(39)), set.CalculateMeat(new Income(41))));
        // A pack adds the limit to the income before multiplying: (100 + 0) × 2.5 = 250, and (100
        // + 41) × 2.5 = 352.5, of which the fraction is dropped.
        Assert.Equal((250, 352), (pack.CalculateMeat(new Income(0)), pack.CalculateMeat(new Income(41))));
    }

    [Fact]
    public void The_catalogue_prices_in_gems_or_money_and_its_free_packs_hold_one_chip_at_any_income()
    {
        var shop = _config.ShopConfig;
        Assert.Equal(
            ("250", "$0.99"),
            (shop.GetCost(ShopProductNames.BigMeatSet), shop.GetCost(ShopProductNames.TinyOfGem))
        );

        // The numbers lie three apart because a free pack is followed by the two paid packs of its
        // chip colour.
        var free = shop.Offers.Values.OfType<ShopResourceModel>().Where(pack => pack.Cost == 0).ToList();
        Assert.Equal([2000, 2003, 2006, 2009], free.Select(pack => (int)pack.Type));
        // No income and a very high one must give the same single chip, so the free packs do not
        // scale.
        foreach (var income in (float[])[0, 10_000])
            Assert.All(free, pack => Assert.Equal(1, pack.CalculateChips(new Income(income), CcyType.RedFlash)));
    }

    [Fact]
    public void A_product_without_a_store_price_stops_the_start()
    {
        // Points the product at an id that has no entry in Store.json. Verify has to throw and
        // name the id, instead of letting the game start with a product it cannot price.
        _config.Iap.Products[EIapProduct.NoAds] = new("unlisted");

        Assert.Contains(
            "Store.json: Products: there is no entry for unlisted",
            Assert.Throws<ConfigException>(() => LocalServices.Read().Verify(_config)).Message
        );
    }

    /// <summary>
    /// The ten levels cost 11,500 gems together, the last of them 3,000. With 11,499 the first nine
    /// take 8,500 and leave 2,999, one short of the tenth; with 20,000 the ten are bought and 8,500
    /// stay.
    /// </summary>
    [Theory, InlineData(11_499, 9, 2_999), InlineData(11_500, 10, 0), InlineData(20_000, 10, 8_500)]
    public void An_amplification_rises_while_gems_last_and_stops_at_ten(int gems, int level, int left)
    {
        var amplifications = new ShopAmplificationConfig(Profile, _manager);
        Profile.HardCurrency.Value = gems;

        // Twelve tries are two more than there are levels, so refusals occur in every case; Count
        // takes in only the tries that returned true.
        var bought = Enumerable.Range(0, 12).Count(_ => amplifications.TryBuyUpgrade(EUpgrade.PowerIncreaseBonus));

        Assert.Equal((level, left), (bought, Profile.HardCurrency.Value));
        Assert.Equal(0.2f * level, amplifications.GetCurrentPercentByUpgrade(EUpgrade.PowerIncreaseBonus));
    }

    [Theory]
    [InlineData(EUpgrade.EXPIncreaseBonus, 0.1f)]
    [InlineData(EUpgrade.PowerIncreaseBonus, 0.2f)]
    [InlineData(EUpgrade.EdibleResourcesBonus, 0.1f)]
    public void The_last_level_of_an_amplification_costs_3000_and_shows_its_bonus_as_the_next(
        EUpgrade upgrade,
        float perLevel
    )
    {
        // Starts at level nine with exactly the price of level ten, so the next bonus already
        // shows the full ten steps.
        var amplifications = new ShopAmplificationConfig(Profile, _manager);
        (Profile.HardCurrency.Value, Profile.Upgrades[upgrade].Value) = (3000, 9);
        // Compared to five decimals, because multiples of 0.1 and 0.2 are not exact in floating
        // point.
        Assert.Equal(10 * perLevel, amplifications.GetNextPercentByUpgrade(upgrade), 5);

        Assert.True(amplifications.TryBuyUpgrade(upgrade));
        Assert.False(amplifications.TryBuyUpgrade(upgrade));

        Assert.Equal(
            (0, 10, true),
            (Profile.HardCurrency.Value, Profile.Upgrades[upgrade].Value, amplifications.IsMaxLevelReached(upgrade))
        );
        Assert.Equal(10 * perLevel, amplifications.GetCurrentPercentByUpgrade(upgrade), 5);
    }

    [Fact]
    public void The_older_catalogue_changes_price_set_once_and_logs_what_it_cannot_find()
    {
        var remote = new RemoteConfig();
        remote.Parse(new Dictionary<string, string> { ["IapPricesAB"] = "1" });
        using var facade = new IapFacade(remote, _config.Iap, _store);
        facade.Initialize();
        // Initialize alone does not finish the set-up: IsInitialized stays false, and the price is
        // still 1.99, until SelectPricesAB has run.
        Assert.Equal(
            (false, 1.99m),
            (facade.IsInitialized.CurrentValue, facade.GetLocalizedPrice(EIapProduct.SCcy_5000))
        );

        facade.SelectPricesAB();
        // The second choice is made with the remote values gone, yet the price stays at 2.99: the
        // first selection holds.
        remote.Parse(new Dictionary<string, string>());
        facade.SelectPricesAB();
        Assert.Equal(
            (true, 2.99m),
            (facade.IsInitialized.CurrentValue, facade.GetLocalizedPrice(EIapProduct.SCcy_5000))
        );
        Assert.Equal(1000, facade.GetPayoutQuantity(EIapProduct.SCcy_1000));

        // An unknown product yields a placeholder text and a log entry instead of an exception, so
        // a price label can still be drawn.
        Assert.Equal("ERROR", facade.GetLocalizedPriceString(EIapProduct.None));
        Assert.Equal("Can't find ID for product: None", _stage.Logged[^1].Message);
    }

    [Fact]
    public void The_older_starter_offer_delivers_its_currencies_and_its_skin()
    {
        var deliver = new IapDeliver(
            _manager,
            new GameController(_manager, _config.Gameplay),
            _config.Iap,
            _config.Offers
        );

        // Products are handed over straight from the store's list, with no purchase around them.
        // The 15,000 coins expected below are the sum of both deliveries.
        deliver.Deliver(_store.Find("starter_shop")!);
        deliver.Deliver(_store.Find("meat_5000_b")!);

        Assert.Equal(
            (SampleProfiles.StartCoins + 15_000, 50),
            (Profile.SoftCurrency.Value, Profile.HardCurrency.Value)
        );
        // The skin is put on at once, not just unlocked, and ads are removed along with it.
        Assert.Equal((ESkin.FlyingSaucer, true), (Profile.UsedSkin.Value, Profile.Offer.NoAdsProduct.Value));
    }

    /// <summary>
    /// Reports the same income for whichever currency is asked, so a test can choose the figure
    /// that the pack formulas work from.
    /// </summary>
    private sealed class Income(float perMinute) : IGPSService
    {
        public void InitUnloadBuilding(Transform unloadBuildingTransform) { }

        public void AddSpawner(HumanSpawnObject humanSpawnObject) { }

        public float GetGPSValueFor(CcyType currency) => perMinute;
    }
}
