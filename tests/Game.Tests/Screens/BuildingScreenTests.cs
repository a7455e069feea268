/*
 * Plays through the screens of buildings in a headless game, driving the robot in, tapping
 * controls by their labels and checking the profile and the texts shown. At combines the caller's
 * changes to the save with the shared ones, and these run in order, so the shared ones come last
 * and win where both set the same thing. Several tests set or read balances only after the drive,
 * because the drive may change them. The last test starts its own game, since its quests differ
 * from those that At sets.
 */
namespace Game.Tests;

public sealed class BuildingScreenTests
{
    /// <summary>A player for whom every gate is open, and who has paid to be left alone by ads.</summary>
    private static Headless At(EBuilding building, Action<GameProfile> save) =>
        Headless
            .Start(
                save
                    + Saves.AtLevel(4)
                    + Saves.WithoutOffers
                    + Saves.WithQuest(EQuest.Quest_4, EQuestState.Closed)
                    + (profile => profile.Offer.IsPurchasableUser.Value = true)
            )
            .DriveInto(building);

    [Fact]
    public void An_exact_balance_buys_one_batch_and_the_gem_buys_meat_back()
    {
        using var game = At(EBuilding.Exchanger, Saves.AfterTutorial());
        game.Screenshot("enter-button").Tap("EXCHANGE").Run(3);
        // Exactly the price of one batch: 1000 meat gives 1 gem and leaves nothing, so the button
        // goes dead. The gem then buys back only 500.
        game.Profile.SoftCurrency.Value = 1000;
        game.Profile.HardCurrency.Value = 0;

        game.Screenshot("exchanger", settleSeconds: 0.02f).Tap("MeatToGems");
        Assert.Equal((0, 1, false), (game.Meat, game.Gems, game.CanTap("MeatToGems")));
        game.Tap("GemsToMeat");
        Assert.Equal((500, 0), (game.Meat, game.Gems));

        game.Tap("Exchanger/Close").Run(0.5f);
        Assert.True(game.CanTap("EXCHANGE"));
    }

    [Fact]
    public void The_farm_is_emptied_upgraded_to_its_cap_and_levelled_up_with_gems()
    {
        using var game = At(
            EBuilding.Farm,
            Saves.AfterTutorial(meat: 2500, gems: 50)
                + Saves.Upgraded(EUpgrade.MeatFarmLevel, 1)
                + Saves.Upgraded(EUpgrade.MeatCapacity, 10)
                + Saves.Upgraded(EUpgrade.MeatProduction, 9)
        );
        game.Tap("FARM").Screenshot("farm");
        // Set after the drive, so that the farm holds a known fraction. Collecting rounds up: 12.3
        // gives 13.
        game.Profile.FarmProduction.Value = 12.3f;
        var before = game.Meat;

        game.Tap("COLLECT");
        Assert.Equal(before + 13, game.Meat);
        // Capacity is at 10 and can go no further at farm level 1, while production at 9 still
        // holds back the level-up.
        Assert.False(game.CanTap("Level up") || game.CanTap("MeatCapacity/Buy"));

        // Read before the production upgrade, so the later check also shows that this upgrade
        // costs no gems and the level-up exactly 50.
        var gems = game.Gems;
        game.Tap("MeatProduction/Buy").Screenshot("farm-level-up").Tap("Level up").Step();
        Assert.Equal((2, gems - 50), (game.Profile.Upgrades[EUpgrade.MeatFarmLevel].Value, game.Gems));
        Assert.True(game.Sees("20/40") && game.CanTap("MeatCapacity/Buy"));
    }

    [Fact]
    public void The_black_market_sells_up_to_its_very_last_level()
    {
        using var game = At(
            EBuilding.BlackMarket,
            Saves.AfterTutorial(gears: 2000)
                + Saves.Upgraded(EUpgrade.BlackMarketLevel, 5)
                + Saves.Upgraded(EUpgrade.Stomach, 214)
        );
        game.Tap("BLACK MARKET").Run(3);
        // The price of going from 214 to 215, the last level.
        Assert.True(game.Sees("1843"));
        Legibility.AssertNumbersFit(game, EScreen.BlackMarket);
        var gears = game.Profile.GearsCurrency.Value;

        game.Tap("Stomach/Buy").Tap("Hullup/Buy").Screenshot("black-market");

        // 1843 for the last Stomach level and 2 for the first of Hullup, both paid from the 2000
        // gears at the start.
        Assert.Equal(gears - 1843 - 2, game.Profile.GearsCurrency.Value);
        Assert.True(game.Sees("lvl 215/215") && game.Sees("from 1% to 2%"));
        // At the last level neither way of getting another one may remain, nor may the market
        // itself be levelled up.
        Assert.False(game.CanTap("Stomach/Buy") || game.CanTap("Stomach/Free") || game.CanTap("Level up"));
    }

    [Fact]
    public void The_map_sails_to_the_island_whose_card_is_chosen()
    {
        using var game = At(EBuilding.Map, Saves.AfterTutorial());
        // Sailing loads a scene, so the run waits for the loading to end, and half a second more
        // lets the map's screen go away.
        game.Screenshot("map").Tap("Frost Island/SAIL").RunUntil(() => !game.IsLoading);
        game.Run(0.5f);

        Assert.True(Scenes.IsLoaded("Island3"));
        Assert.False(game.IsOpen(EScreen.Map));
    }

    [Theory, InlineData(false, "0/8", "0/4"), InlineData(true, "2/8", "1/4")]
    public void The_big_robot_counts_the_parts_that_quests_won_and_the_rocket_its_repaired_panel(
        bool isDone,
        string robotParts,
        string rocketParts
    )
    {
        // One state serves three quests. Closed, Quest_2 and Quest_7 make 2 of the robot's 8
        // parts, and Quest_ControlPanel makes 1 of the rocket's 4.
        var state = isDone ? EQuestState.Closed : EQuestState.Opened;
        using var game = Headless.Start(
            Saves.AfterTutorial()
                + Saves.WithoutOffers
                + Saves.AtLevel(3)
                + Saves.WithQuest(EQuest.Quest_2, state)
                + Saves.WithQuest(EQuest.Quest_7, state)
                + Saves.WithQuest(EQuest.Quest_ControlPanel, state)
        );

        game.DriveInto(EBuilding.MainQuest).Tap("ROBOT").Screenshot("big-robot");
        Assert.Equal(robotParts, game.Find<UiMainQuestScreen>().Progress.Text);
        // Looking at the robot must not move the main quest on, whatever the number of parts.
        Assert.Equal(EQuestState.Opened, game.Get<IGcQuests>().StateOf(EQuest.Quest_Main));
        game.Tap("MainQuest/Close").Run(0.5f);
        game.DriveInto(EBuilding.Rocket).Screenshot("rocket", settleSeconds: 0.5f);
        Assert.Equal(rocketParts, game.Find<UiRocketScreen>().Count.Text);
    }
}
