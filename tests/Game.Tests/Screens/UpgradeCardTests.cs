/*
 * Checks the upgrade cards from the click to the saved profile: what a purchase costs, how a card
 * looks when the price is short, when an ad replaces the price, and how prices are written. Most
 * tests start a headless game from a composed save, tap buttons by object path and compare level
 * and currencies afterwards. Time matters between taps, because a button that has just changed
 * does not take a click until the player has had time to see it. The last two tests run no game
 * and check the config tables alone.
 */
using ExternalServices;

namespace Game.Tests;

public sealed class UpgradeCardTests
{
    /// <summary>
    /// Saves are actions on the profile joined with +, which run from left to right, so a later one
    /// can override what an earlier one set.
    /// </summary>
    private static Headless AtTheCards(Action<GameProfile> save) => Headless.Start(save).Tap("UPGRADE");

    private static int Level(Headless game, EUpgrade upgrade) => game.Profile.Upgrades[upgrade].Value;

    [Fact]
    public void A_purchase_pays_every_currency_of_its_price_and_survives_a_restart()
    {
        using var game = AtTheCards(
            Saves.AfterTutorial(meat: 2600)
                + Saves.WithUnloadBuilding
                + Saves.Upgraded(EUpgrade.TentaclesCount, 2)
                + Saves.Upgraded(EUpgrade.RobotSpeed, 24)
                + (profile => profile.PurpleFlash.Value = 3)
        );
        // Single fails the test if no card, or more than one, carries this name.
        var card = Scenes.FindAll<UiUpgradeElementView>().Single(card => card.Object.Name == "TentaclesCount");
        game.Run(0.3f);
        Assert.False(card.LockShadow.ActiveSelf, "All of the price is there, yet the button looks short.");
        game.Screenshot("upgrades").Tap("TentaclesCount/Buy").Tap("Upgrade/Close").Restart();
        // The third level costs 2500 meat and 2 purple chips: 2600 - 2500 leaves 100, and 3 - 2
        // leaves 1. The values are read after the restart, so they come from the save.
        Assert.Equal((3, 100, 1), (Level(game, EUpgrade.TentaclesCount), game.Meat, game.Profile.PurpleFlash.Value));
    }

    /// <summary>
    /// The price is 2500 meat and 2 chips. With 500 less meat the player has 2100 and lacks 400; a
    /// currency that is covered is left out of the sentence, and one missing chip is written in the
    /// singular.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "You need 2 more purple chips. Some humans carry chips.")]
    [InlineData(1, 0, "You need 1 more purple chip. Some humans carry chips.")]
    [InlineData(0, 500, "You need 400 more meat and 2 more purple chips. Some humans carry chips.")]
    [InlineData(2, 500, "You need 400 more meat.")]
    public void A_card_that_cannot_buy_looks_it_and_says_what_is_missing(int chips, int lessMeat, string missing)
    {
        using var game = AtTheCards(
            Saves.AfterTutorial(meat: 2600 - lessMeat)
                + Saves.WithUnloadBuilding
                + Saves.WithoutOffers
                + Saves.Upgraded(EUpgrade.TentaclesCount, 2)
                + (profile => profile.PurpleFlash.Value = chips)
        );
        game.Run(0.3f);
        var card = Scenes.FindAll<UiUpgradeElementView>().Single(card => card.Object.Name == "TentaclesCount");
        Assert.True(card.LockShadow.ActiveSelf, "The button looks ready.");
        Assert.Same(card.InactiveBuyButtonSprite, card.BuyButton.Object.Get<Image>().Sprite);

        // The button looks inactive but still takes the tap, which opens the top-up screen instead
        // of buying.
        game.Tap("TentaclesCount/Buy").Run(0.3f);
        game.Screenshot($"upgrade-short-of-{chips}-chips-{lessMeat}-meat");
        Assert.True(
            game.IsOpen(EScreen.TopUpCurrencyScreen) && game.Sees(missing),
            string.Join(" | ", Pointing.Texts())
        );
        // Being refused must cost nothing: the level and the meat are those of the save.
        Assert.Equal((2, 2600 - lessMeat), (Level(game, EUpgrade.TentaclesCount), (int)game.Meat));
    }

    /// <summary>
    /// The first level costs 200 meat. At 159 (79.5%) the player is too far from it for an ad, at
    /// 161 (80.5%) the ad is offered, and at 200 the price can simply be paid.
    /// </summary>
    [Theory]
    [InlineData(159, "Buy")]
    [InlineData(161, "Free")]
    [InlineData(200, "Buy")]
    public void A_level_is_offered_for_an_ad_only_to_a_player_who_nearly_has_its_price(int meat, string button)
    {
        using var game = AtTheCards(Saves.AfterTutorial(meat));
        game.Run((float)Control.SettlingSeconds);
        Assert.True(game.CanTap($"TentaclesCount/{button}"));
        Assert.False(game.CanTap("TrunkSize/Buy"));
    }

    [Fact]
    public void A_click_aimed_at_the_ad_button_buys_nothing_when_the_price_takes_its_place()
    {
        using var game = AtTheCards(Saves.AfterTutorial(meat: 161));
        // The point is taken while the ad button is there, and is clicked later whatever stands at
        // it by then.
        var aim = game.AwaitPoint("TentaclesCount/Free");
        // A catch pays out as the click comes.
        game.Profile.SoftCurrency.Value = 200;
        // One step lets the card put Buy where Free was before the click lands.
        game.Step();
        game.TapAt(aim);
        // The meat now covers the price exactly, so a click that got through would show as level 1
        // with 0 meat.
        Assert.Equal((0, 200L), (Level(game, EUpgrade.TentaclesCount), game.Meat));

        // Once the player has looked, Buy buys.
        game.Run((float)Control.LookingSeconds);
        game.Tap("TentaclesCount/Buy");
        Assert.Equal((1, 0L), (Level(game, EUpgrade.TentaclesCount), game.Meat));
    }

    [Fact]
    public void A_watched_ad_grants_one_level_and_no_second_until_the_next_purchase()
    {
        // Buying the first level takes 5 of the 26 meat. The ad then gives the second for nothing,
        // so 21 must remain.
        using var game = AtTheCards(Saves.AfterTutorial(meat: 26));
        game.Run(3);
        // The offer of an ad takes the place of Buy, so it is seen before it is clicked.
        game.Tap("AttackSpeed/Buy").Run((float)Control.LookingSeconds);
        game.Tap("AttackSpeed/Free").Run(6);
        game.Tap("FinishAd").Run(0.5f);

        Assert.Equal((2, 21), (Level(game, EUpgrade.AttackSpeed), game.Meat));
        Assert.False(game.CanTap("AttackSpeed/Free"));
    }

    [Fact]
    public void An_ad_that_fails_grants_nothing()
    {
        // The 5 meat pay for the first level only, so a second level could come from nowhere but
        // the failed ad.
        using var game = AtTheCards(Saves.AfterTutorial(meat: 5));
        ((LocalMediation)World.Require<IMediationSdk>()).FailsToDisplay.Add(AdFormat.Rewarded);
        game.Run(3);
        game.Tap("AttackSpeed/Buy").Run((float)Control.LookingSeconds);
        game.Tap("AttackSpeed/Free").Run(1);

        Assert.Equal(1, Level(game, EUpgrade.AttackSpeed));
        // The failed ad does not use up the offer, which can be tapped again.
        Assert.True(game.CanTap("AttackSpeed/Free"));
    }

    [Fact]
    public void The_hint_promises_an_upgrade_only_while_a_card_sells_one()
    {
        var tables = Content.ConfigLoader.Load().Upgrades.Upgrades;
        // MaxLevel - 1 is the highest level a card sells, so this save leaves the robot upgrades
        // with nothing to buy.
        var save = Spending.RobotUpgrades.Aggregate(
            Saves.AfterTutorial(meat: 1_000_000_000, gears: 100_000) + Saves.WithoutOffers + Saves.WithUnloadBuilding,
            (save, upgrade) => save + Saves.Upgraded(upgrade, tables[upgrade].MaxLevel - 1)
        );
        // AttackSpeed is set after the others and so ends one level lower, the single purchase
        // left. The currencies are plentiful, so that only the level limit can stop a card from
        // selling.
        using var game = Headless.Start(
            save
                + Saves.Upgraded(EUpgrade.AttackSpeed, tables[EUpgrade.AttackSpeed].MaxLevel - 2)
                + (profile => profile.WhiteFlash.Value = profile.PurpleFlash.Value = profile.RedFlash.Value = 10_000)
                + (profile => profile.LightBlueFlash.Value = 10_000)
        );
        var hint = game.Find<UpgradeEnterView>().Hint;
        Assert.True(hint.ActiveSelf);

        game.Tap("UPGRADE").Tap("AttackSpeed/Buy").Run(0.5f);
        Assert.Equal(tables[EUpgrade.AttackSpeed].MaxLevel - 1, Level(game, EUpgrade.AttackSpeed));
        // Buy is gone from the cards because of their levels, and the hint has to go out with it.
        Assert.False(Spending.RobotUpgrades.Any(upgrade => game.CanTap($"{upgrade}/Buy")), "A card still sells.");
        Assert.False(hint.ActiveSelf);
    }

    /// <summary>Where a price or an amount is a whole number, it is written out in full, not shortened.</summary>
    [Fact]
    public void Whole_prices_and_costs_are_written_in_plain_digits()
    {
        using var game = Headless.Start(Saves.AfterTutorial() + Saves.WithoutOffers);
        var card = game.Find<UiUpgradeElementView>();
        var extra = game.Find<AdditionalFlashUpgradeCostLabel>();
        var level = game.Find<UIBuildingLevelView>();
        var buy = new BuyButton
        {
            Button = Content.Kit.Button("Buy"),
            SoftCcySign = new SceneObject("Meat"),
            HardCcySign = new SceneObject("Gem"),
            EnabledBuyButtonTextColor = Color.White,
            DisabledBuyButtonTextColor = Color.Black,
            PriceText = Content.Kit.Label(""),
        };
        // SetPrice with a bare number writes it in full; the overload that takes a list of costs,
        // used further down, shortens it.
        card.SetPrice(12345);
        extra.SetCost(12345);
        level.SetCost(12345);
        buy.SetPrice(12345);
        Assert.All([card.PriceText, extra.Cost, level.BuyButtonCost, buy.PriceText], label =>
            Assert.Equal("12345", label.Text)
        );

        // A robot card's price is shortened, as the counters are.
        card.SetPrice([new UpgradeCost(CcyType.Soft, 12345)]);
        // 12345 / 1000 is 12.345, which is rounded to two decimals as 12.35.
        Assert.Equal("12.35K", card.PriceText.Text);
    }

    [Fact]
    public void No_price_overflows_before_the_top_level()
    {
        foreach (var (upgrade, table) in Content.ConfigLoader.Load().Upgrades.Upgrades)
        {
            // The range runs from 1 to MaxLevel + 2, a little past the top level.
            var prices = Enumerable.Range(1, table.MaxLevel + 2).Select(table.GetMoneyCostByLevel).ToList();
            // Prices equal to their own sorted order never fall, so a price that wrapped round to
            // a negative number would be caught. The bound on the last one catches a price held at
            // the largest int.
            Assert.True(prices.SequenceEqual(prices.Order()) && prices[^1] < int.MaxValue, $"{upgrade}");
        }
    }

    /// <summary>
    /// A row gives the upgrade, a level, and the value and meat price the table must yield there.
    /// They are compared exactly, so a deliberate retuning has to change these rows too.
    /// </summary>
    [Theory]
    [InlineData(EUpgrade.AttackRadius, 9, 19.25f, 527)]
    [InlineData(EUpgrade.AttackSpeed, 11, 30, 51)]
    [InlineData(EUpgrade.TrunkSize, 15, 64, 568)]
    [InlineData(EUpgrade.Laser, 10, 53, 5514)]
    [InlineData(EUpgrade.RobotSpeed, 20, 33, 766)]
    [InlineData(EUpgrade.TentaclesCount, 9, 9, 600_000)]
    public void The_tables_flatten_and_compound_as_tuned(EUpgrade upgrade, int level, float value, int meat)
    {
        var table = Content.ConfigLoader.Load().Upgrades.Upgrades[upgrade];
        Assert.Equal((value, meat), (table.GetValueByLevel(level), table.GetMoneyCostByLevel(level)));
    }
}
