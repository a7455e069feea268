/*
 * Exercises the shop page from the player's side: what cards cost and grant, what survives
 * restarts and crashes, and how other screens lead into the shop. Most tests start from Customer,
 * tap cards by product name and answer the store's dialog with StoreBuy or StoreCancel. Receipt
 * turns the change in the wallet into a text, so a purchase can be compared in one line. The tests
 * on lost and repeated sales also look at the store's own records, because profile and store must
 * agree after a crash.
 */
using Content;
using ExternalServices;
using static Game.Configs.ShopProductNames;

namespace Game.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// These flags decide which chip packs the page lists. The first alone brings the purple packs;
    /// the tests that also buy light blue ones need both.
    /// </summary>
    private static readonly Action<GameProfile> KnowingChips = profile =>
        profile.Analytics.FirstViolStickman = profile.Analytics.SecondViolStickman = true;

    /// <summary>
    /// None is left out because it is no currency with a balance to compare.
    /// </summary>
    private static readonly CcyType[] Currencies = [.. Enum.GetValues<CcyType>().Where(type => type != CcyType.None)];

    /// <summary>
    /// Gives a player past the tutorial with the given gems and no promo offers. The extra save
    /// step runs last, so it can override what the others set, and null adds nothing.
    /// </summary>
    private static Headless Customer(int gems = 0, Action<GameProfile>? save = null) =>
        Headless.Start(Saves.AfterTutorial(gems: gems) + Saves.WithUnloadBuilding + Saves.WithoutOffers + save);

    /// <summary>What a purchase changes in the wallet, as in "Soft +10, Hard -2".</summary>
    private static string Receipt(Headless game, Action purchase)
    {
        // Balances are copied before the purchase runs, since the profile itself changes.
        // Differences follow the order of the enum, which is why expected texts name Soft before
        // Hard and Hard before Gears. Unchanged currencies are dropped, so an empty text means
        // that the wallet stayed as it was.
        var before = Currencies.ToDictionary(type => type, type => game.Profile.Balance(type));
        purchase();
        var changes = Currencies.Select(type => (type, by: game.Profile.Balance(type) - before[type]));
        return string.Join(
            ", ",
            changes.Where(change => change.by != 0).Select(change => $"{change.type} {change.by:+0;-0}")
        );
    }

    [Fact]
    public void Every_card_grants_what_it_holds_and_a_cancelled_purchase_nothing()
    {
        using var game = Customer(save: KnowingChips).Tap("Shop");
        var (shop, income) = (game.Get<ShopConfig>(), game.Get<IGPSService>());
        // Meat, gears and the chips of paid packs are worked out from the same configuration and
        // income that the shop uses, so retuning them does not break the test; gem amounts are
        // written out and would. The casts drop fractions, as the wallet holds whole amounts.
        string Meat(ShopProductNames product) => $"Soft +{(long)shop.Offers[product].CalculateMeat(income)}";
        string Gears(ShopProductNames product) => $"Gears +{(int)shop.Offers[product].CalculateGear(income)}";
        string Chips(ShopProductNames product, CcyType chip) =>
            $"{chip} +{((ShopResourceModel)shop.Offers[product]).CalculateChips(income, chip)}";

        (ShopProductNames, string)[] forMoney =
        [
            (
                SpecialOffer,
                $"{Meat(SpecialOffer)}, Hard +500, {Gears(SpecialOffer)}, LightBlueFlash +10, PurpleFlash +10"
            ),
            (SmallSet, $"{Meat(SmallSet)}, Hard +200, {Gears(SmallSet)}"),
            (MediumSet, $"{Meat(MediumSet)}, Hard +800, {Gears(MediumSet)}"),
            (BigSet, $"{Meat(BigSet)}, Hard +2200, {Gears(BigSet)}"),
            (TinyOfGem, "Hard +80"),
            (FistfulOfGem, "Hard +450"),
            (PouchOfGem, "Hard +1000"),
            (BasketOfGem, "Hard +2200"),
            (ChestOfGem, "Hard +6000"),
            (VaultOfGem, "Hard +13000"),
            (SmallMeatSkip, "MeatSkip +10"),
            (MediumMeatSkip, "MeatSkip +50"),
            (InfinityMeatSkip, ""),
            (SmallGearSkip, "GearSkip +10"),
            (MediumGearSkip, "GearSkip +50"),
            (InfinityGearSkip, ""),
            (SmallLightBlueFlashSkip, "FlashSkip +10"),
            (MediumLightBlueFlashSkip, "FlashSkip +50"),
            (InfinityLightBlueFlashSkip, ""),
        ];
        foreach (var (product, grant) in forMoney)
        {
            // The cancel comes first, so the purchase after it also proves that a cancelled card
            // stays on sale.
            Assert.Equal("", Receipt(game, () => game.Tap($"{product}").Tap("StoreCancel")));
            Assert.Equal(grant, Receipt(game, () => game.Tap($"{product}").Tap("StoreBuy")));
        }
        // Endless keys put nothing in the wallet, hence their empty receipts above; what they
        // grant are these flags.
        Assert.All(SkipKeys.All, key => Assert.True(game.Profile.Offer.Endless(key).Value));
        // With the special offer and the endless keys bought, both headings have nothing left to
        // sell and disappear.
        Assert.False(game.Sees("SPECIAL OFFER") || game.Sees("KEYS"));

        (ShopProductNames, string)[] inTheShop =
        [
            (SmallMeatSet, $"{Meat(SmallMeatSet)}, Hard -20"),
            (MediumMeatSet, $"{Meat(MediumMeatSet)}, Hard -80"),
            (BigMeatSet, $"{Meat(BigMeatSet)}, Hard -250"),
            (SmallGearsSet, $"Hard -30, {Gears(SmallGearsSet)}"),
            (MediumGearsSet, $"Hard -120, {Gears(MediumGearsSet)}"),
            (BigGearsSet, $"Hard -350, {Gears(BigGearsSet)}"),
            .. ChipPacks(SmallPurpleChipSet, CcyType.PurpleFlash),
            .. ChipPacks(SmallLightBlueChipSet, CcyType.LightBlueFlash),
            (BonusLevel, "Hard -100"),
            (BonusPower, "Hard -100"),
            (BonusResource, "Hard -100"),
        ];
        // These are paid with gems from the purchases above: 26,430 came in, and 2,190 go out from
        // here to the end, so no tap runs short and lands in a top-up screen.
        foreach (var (product, grant) in inTheShop)
            Assert.Equal(grant, Receipt(game, () => game.Tap($"{product}")));

        // Red and white packs are reached through the top-up screen, which is opened anew for each
        // pack. The packs of a colour have consecutive enum values, so small + 1 and small + 2 are
        // its two paid ones.
        foreach (
            var (small, chip) in new[] { (SmallRedChipSet, CcyType.RedFlash), (SmallWhiteChipSet, CcyType.WhiteFlash) }
        )
        foreach (var (product, grant) in ChipPacks(small, chip))
        {
            game.Run(0.3f);
            game.Get<ITopUpScreenController>().ShowCurrencyOffer(chip);
            Assert.Equal(grant, Receipt(game, () => game.Tap($"{product}")));
        }

        (ShopProductNames, string)[] ChipPacks(ShopProductNames small, CcyType chip) =>
            [
                (small, $"{chip} +1"),
                (small + 1, $"Hard -60, {Chips(small + 1, chip)}"),
                (small + 2, $"Hard -200, {Chips(small + 2, chip)}"),
            ];
    }

    [Fact]
    public void Each_section_of_the_page_can_be_brought_to_the_top()
    {
        using var game = Customer(save: KnowingChips).Tap("Shop").Screenshot("shop-top");
        var shop = game.Find<IAPShopScreen>();
        foreach (var title in new[] { "BUNDLES", "BOOSTS", "GEMS", "MEAT", "GEARS", "CHIPS", "KEYS" })
        {
            // A part's object name doubles as its visible title, so one string serves both to find
            // it and to check it. First throws if no part has that name.
            shop.JumpToPart(shop.ContainerTransform.Children.First(part => part.Object.Name == title).Object);
            game.Screenshot($"shop-section-{title.ToLowerInvariant()}", 0.7f);
            Assert.True(game.Sees(title), title);
        }
    }

    [Fact]
    public void Endless_keys_take_their_packs_off_sale()
    {
        using var game = Customer()
            .Tap("Shop")
            .Tap("InfinityLightBlueFlashSkip")
            .Tap("StoreBuy")
            .Screenshot("shop-keys");
        // Only the chip keys leave the page; gear keys remain on sale, and the endless one is
        // shown as owned.
        Assert.Equal((false, true, true), (game.Sees("Chip Keys"), game.Sees("Gear Keys"), game.Sees("∞")));
    }

    [Fact]
    public void Bought_gems_are_saved()
    {
        using var game = Customer().Tap("Shop").Tap("TinyOfGem").Tap("StoreBuy").Restart();
        Assert.Equal(80, game.Gems);
    }

    /// <summary>
    /// Seconds after Buy at which the game is killed: at once, before the held-back save, after all is done, and (-1)
    /// in the frame that puts the grant on the disk, before the store has heard that it may finish the sale.
    /// </summary>
    [Theory, InlineData(0f), InlineData(1f), InlineData(-1f), InlineData(5f)]
    public void A_purchase_outlives_a_kill_at_any_moment_after_Buy_and_is_granted_and_reported_once(float killedAfter)
    {
        // No time passes between the tap on StoreBuy and the choice below, so the delay counts
        // from the sale itself.
        using var game = Customer().Tap("Shop").Tap("TinyOfGem").Tap("StoreBuy");
        if (killedAfter >= 0)
            game.Run(killedAfter);
        else
            game.RunUntil(() => IsGrantKeptButUnfinished(game));

        // The first crash tests that the sale is not lost. The four seconds after it let an
        // unfinished sale be completed, and the second crash shows that completing it has not
        // granted the gems again.
        game.CrashRestart();
        Assert.Equal(80, game.Gems);
        game.Run(4);
        game.CrashRestart();
        Assert.Equal(80, game.Gems);
        // A sale left unfinished here would be offered to the game again at the next start.
        Assert.Empty(World.Require<IStore>().Unfinished);
        // Reports are counted over the whole run, restarts included, so a sale picked up again
        // after a crash must not be reported twice.
        Assert.Equal((1, 1), (game.Reported("payment_succeed").Count, game.Reported("purchase").Count));
        // The attribution service drops revenue from before it connects, as a finish at the next start may be.
        Assert.InRange(game.Reported("transaction", "Tenjin").Count, 0, 1);
    }

    /// <summary>The store keeps each of them for good, while the profile that got its grant is gone.</summary>
    [Theory]
    [InlineData(SpecialOffer)]
    [InlineData(NoAds)]
    [InlineData(InfinityMeatSkip)]
    public void A_product_bought_once_that_the_profile_lost_is_given_back_once_at_start(ShopProductNames product)
    {
        // The store's ledger holds a finished sale that the save knows nothing of. The game has to
        // notice this by itself at start, without a tap.
        using var game = Headless.Start(
            Saves.AfterTutorial() + Saves.WithUnloadBuilding + Saves.WithoutOffers,
            sold: ledger =>
                ledger.Finish(
                    ledger.Record(product.ToString(), new DateTime(2027, 3, 7, 9, 0, 0, DateTimeKind.Utc)).Id,
                    true
                )
        );
        game.Run(4);
        Assert.True(game.Profile.Owns(product));
        // Taken after the product was given back. The special offer carries currencies as well, so
        // a second grant at the next start would show up as a difference here.
        var wallet = Currencies.Select(game.Profile.Balance).ToList();

        game.CrashRestart().Run(4);
        Assert.True(game.Profile.Owns(product));
        Assert.Equal(wallet, Currencies.Select(game.Profile.Balance));
        game.Tap("Shop").Run(0.5f);
        if (product != NoAds)
            Assert.False(game.CanTap(product.ToString()));
    }

    /// <summary>
    /// Tells whether a kill right now would leave the grant on disk while the store still waits for
    /// the sale to be finished. It flushes the saver first and then reads save.dat back, so the
    /// file is judged and not the profile in memory. RunUntil calls it repeatedly, so the flush
    /// happens at each check and the held-back save is not waited for.
    /// </summary>
    private static bool IsGrantKeptButUnfinished(Headless game)
    {
        game.Get<IGameSaver>().Flush();
        var kept = SavingSystem.Deserialize<GameProfile>(File.ReadAllBytes(game.Folder["save.dat"]));
        return kept!.Offer.GrantedPurchases.Count > 0 && World.Require<IStore>().Unfinished.Count > 0;
    }

    [Fact]
    public void The_store_sells_a_product_bought_once_only_once()
    {
        using var game = Customer().Tap("Shop").Tap("InfinityMeatSkip").Tap("StoreBuy");
        game.Run(0.5f);
        var store = World.Require<IStore>();
        var again = 0;
        // The product is already owned, so the store must neither open its dialog nor call back;
        // either would show in the two assertions below.
        store.Purchase(nameof(InfinityMeatSkip), _ => again++);
        game.CrashRestart();
        // The store is fetched again after the restart, so the refusal has to rest on what was
        // recorded and not on the earlier instance.
        World.Require<IStore>().Purchase(nameof(InfinityMeatSkip), _ => again++);

        Assert.False(game.CanTap("StoreBuy"));
        Assert.Equal(0, again);
        Assert.True(game.Profile.Offer.MeatADSkipInfinity.Value);
    }

    [Fact]
    public void A_free_chip_comes_every_eight_hours_and_a_paid_pack_restarts_the_wait()
    {
        // The second tap falls within the wait and grants nothing, so the single chip counted
        // after the restart comes from the first.
        using var game = Customer(60, KnowingChips).Tap("Shop").Tap("SmallPurpleChipSet").Tap("SmallPurpleChipSet");
        game.Restart(away: TimeSpan.FromHours(7.5)).Tap("Shop").Tap("SmallPurpleChipSet");
        Assert.Equal(1, game.Profile.PurpleFlash.Value);
        // Eight hours less seven and a half leave thirty minutes, minus the seconds already
        // played, hence 29 and a bit.
        Assert.True(game.Sees("00:29:"));

        game.WallClock.Advance(TimeSpan.FromHours(0.5));
        Assert.Equal("PurpleFlash +1", Receipt(game, () => game.Tap("SmallPurpleChipSet")));
        // This pack takes the 60 gems and starts the wait for its colour, so the free light blue
        // chip is refused although it was never claimed.
        game.Tap("MediumLightBlueChipSet");
        Assert.Equal("", Receipt(game, () => game.Tap("SmallLightBlueChipSet")));
    }

    [Fact]
    public void A_boost_shows_its_bonus_and_stops_at_its_top_level()
    {
        using var game = Customer(
            9000,
            Saves.Upgraded(EUpgrade.EXPIncreaseBonus, 3) + Saves.Upgraded(EUpgrade.PowerIncreaseBonus, 9)
        );
        game.Tap("Shop").Tap("BonusPower").Drag(new(540, 1300), new(540, 900), frames: 60).Screenshot("shop-boosts");
        // Experience at level 3 gives 3 × 10% = 30%, with 40% next. Power went from level 9 to 10
        // with the tap above: 10 × 20% = 200%.
        Assert.All(["Level 3/10", "30% (40%)", "Level 10/10", "200%", "MAX"], text =>
            Assert.True(game.Sees(text), text)
        );
        Assert.False(game.CanTap("BonusPower"));
        // The tenth level cost 3000 of the 9000 gems.
        Assert.Equal(6000, game.Gems);
    }

    [Fact]
    public void The_shop_comes_with_the_first_quest_and_shows_only_chips_that_the_player_has_met()
    {
        using var game = Headless.Start(
            Saves.AfterTutorial()
                + Saves.WithQuest(EQuest.Quest_1, EQuestState.Opened)
                + (profile => profile.Analytics.FirstViolStickman = true)
        );
        Assert.False(game.CanTap("Shop"));
        // Closing the quest in the running game is enough to bring up the button; no restart is
        // needed.
        game.Profile.Quests[EQuest.Quest_1].State.Value = EQuestState.Closed;
        game.Tap("Shop").Run(0.3f);
        // Only the first of the two chip flags is set in the save, so purple is listed while blue
        // and red stay hidden.
        Assert.Equal((true, false, false), (game.Sees("Purple Chip"), game.Sees("Blue Chip"), game.Sees("Red Chip")));
    }

    [Theory]
    [InlineData(CcyType.Hard, TinyOfGem)]
    [InlineData(CcyType.Soft, SmallMeatSet)]
    [InlineData(CcyType.Gears, SmallGearsSet)]
    public void A_counter_of_the_wallet_opens_the_shop_at_its_packs(CcyType currency, ShopProductNames pack)
    {
        using var game = Customer(save: KnowingChips).Tap($"Wallet/{currency}").Screenshot($"shop-{currency}", 0.7f);
        Assert.True(game.CanTap($"{pack}"));

        game.Tap("IAPShop/Close").Run(0.3f);
        // Opened by its own button, the shop starts at the top again and does not keep the place
        // that the counter had jumped to.
        game.Tap("Shop").Screenshot("shop");
        Assert.True(game.CanTap($"{SpecialOffer}"));
    }

    [Fact]
    public void A_player_who_is_short_is_led_from_the_upgrade_to_meat_to_gems_and_back()
    {
        using var game = Customer().Tap("UPGRADE").Tap("TentaclesCount/Buy").Screenshot("top-up-meat");
        game.Tap("SmallMeatSet").Screenshot("top-up-gems");
        // The meat pack costs 20 gems and the player has none, so the tap leads on to the gem
        // packs and grants nothing yet.
        Assert.Equal(0, game.Meat);

        game.Tap("TinyOfGem").Tap("StoreBuy").Tap("SmallMeatSet").Tap("TentaclesCount/Buy").Run(0.3f);
        // 80 gems bought less 20 for the meat leave 60, and the upgrade that started it all is now
        // at level 1.
        Assert.Equal((60, 1), (game.Gems, game.Profile.Upgrades[EUpgrade.TentaclesCount].Value));
        // Both top-up screens have closed behind the player. The quest line is left out of the
        // comparison.
        Assert.Equal([EScreen.Upgrade], game.OpenScreens.Except([EScreen.Questline]));
    }

    /// <summary>
    /// The same product has two versions, chosen by whether the player has paid before: a cheaper,
    /// smaller one for newcomers and a dearer, larger one for paying players.
    /// </summary>
    [Theory]
    [InlineData(false, "$4.99", "Hard +100, BattlePassValue +100")]
    [InlineData(true, "$7.99", "Hard +300, BattlePassValue +250")]
    public void A_pass_card_sells_what_it_shows(bool isPaying, string price, string grant)
    {
        using var game = Customer(save: profile => profile.Offer.IsPurchasableUser.Value = isPaying);
        var key = PriceKey.Money();
        // The same price key is both placed on the card and given to the sale, so the price the
        // card writes can be read from it below.
        var card = Kit.Card(400, 400).Holding(key).Selling(BionicPremiumPassNPU, new ShopCardBattlePassView(), key);
        game.Get<Container>()
            .Instantiate(new Template<Canvas>(() => Kit.ScreenCanvas("Stand", CanvasOrder.Screens, card)));
        game.Step(2);

        Assert.Equal(price, key.Text.Text);
        Assert.Equal(grant, Receipt(game, () => game.Tap($"{BionicPremiumPassNPU}").Tap("StoreBuy")));
        Assert.True(game.Profile.PromoOfferProfile.BionicPass.IsBattlePassActive.Value);
    }
}
