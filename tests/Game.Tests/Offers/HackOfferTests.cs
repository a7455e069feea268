/*
 * Checks two offers that sell a shortcut, each set off by something the player does: catching a
 * human with gears for the black market hack, and leaving the farm window for the farm hack. The
 * saves put the player just short of the trigger with one offer available. The expected payouts
 * are computed from the game's own services before the purchase, as they depend on the player's
 * progress.
 */
namespace Game.Tests;

public sealed class HackOfferTests
{
    /// <summary>A robot in the works, where humans carry gears, that has upgraded on the black market.</summary>
    private static readonly Action<GameProfile> InTheWorks =
        Saves.AfterTutorial()
        + Saves.AtLevel(3)
        + Saves.WithOnlyOffer(offers => offers.HackTheBlackMarketPack)
        + Saves.At(new(-40, 184))
        + (profile => profile.Analytics.IsFirstBlackMarketUpgradeSend = true);

    private static bool CarriesGears(IEdible human) => human.Params.Gears > 0;

    [Fact]
    public void Catching_a_human_with_gears_shows_the_market_hack_and_buying_pays_gears_and_gems()
    {
        using var game = Headless.Start(InTheWorks);
        game.Hunt(() => game.IsOpen(EScreen.HackTheBlackMarket), CarriesGears, 90);
        game.Stop().Screenshot("offer-hack-the-black-market", 0.6f);
        Assert.True(game.Sees("$2.99"));

        var (gears, gems) = (game.Profile.GearsCurrency.Value, game.Gems);
        // 1100 seconds' worth of gear income, but at least 1100. At 0.5 a second the income gives
        // 550 and the floor applies; at 2 a second it gives 2200. The cast drops any fraction.
        var expected = (int)Math.Max(game.Get<IGPSService>().GetGPSValueFor(CcyType.Gears) * 1100, 1100);
        game.Tap("HackTheBlackMarket/Buy").Tap("StoreBuy").Run(0.5f);
        Assert.Equal((gears + expected, gems + 250), (game.Profile.GearsCurrency.Value, game.Gems));
        Assert.True(game.Profile.PromoOfferProfile.HackTheBlackMarketPack.IsExpired.Value);
    }

    [Fact]
    public void Humans_without_gears_never_show_the_market_hack()
    {
        using var game = Headless.Start(InTheWorks);
        // Three catches are counted first, so that the offer's absence means something; without
        // them the test would pass on a hunt that caught nobody.
        var caught = 0;
        game.Get<GameEvents>().OnEdibleAbsorbed.Subscribe(_ => caught++);
        game.Hunt(() => caught >= 3, human => !CarriesGears(human), 120);

        Assert.False(game.Profile.PromoOfferProfile.HackTheBlackMarketPack.IsActive.Value);
    }

    [Theory]
    [InlineData(false, 1, 50, "$1.99")]
    [InlineData(true, 2, 150, "$4.99")]
    public void Leaving_the_farm_shows_the_farm_hack_with_the_price_of_the_next_levels(
        bool isPaying,
        int levels,
        int gems,
        string price
    )
    {
        using var game = Headless
            .Start(
                Saves.AfterTutorial()
                    + Saves.AtLevel(4)
                    + Saves.WithOnlyOffer(offers => offers.HackTheMeatFarmPack)
                    + Saves.WithQuest(EQuest.Quest_4, EQuestState.Closed)
                    + (profile => profile.Offer.IsPurchasableUser.Value = isPaying)
            )
            .DriveInto(EBuilding.Farm);
        game.Tap("FARM").Run(0.5f);
        // The offer must wait while the farm window is open; closing that window is the trigger.
        Assert.False(game.IsOpen(EScreen.HackTheMeatFarm));

        game.Tap("Farm/Close").Screenshot($"offer-hack-the-meat-farm{(isPaying ? "-paying" : "")}", 0.8f);
        Assert.True(game.IsOpen(EScreen.HackTheMeatFarm));
        // Read before buying: the meat on sale is the cost of upgrading the farm to level 1, or to
        // level 2 for a paying player.
        var (meat, wallet) = (
            game.Get<IFarmProductivity>().GetSummaryCostForUpgradeFarmToLevel(levels).Meat,
            game.Gems
        );
        Assert.True(game.Sees(price) && game.Sees(MoneyConversion.FloatConversion(meat)));

        var before = game.Meat;
        game.Tap("HackTheMeatFarm/Buy").Tap("StoreBuy").Run(0.5f);
        Assert.Equal((before + meat, wallet + gems), (game.Meat, game.Gems));
    }
}
