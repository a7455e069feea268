/*
 * Checks the offer of three packs, sold singly or together, that appears at level 3 once the
 * battle pass screens are left. AtThePacks walks through that opening and returns the game with
 * the packs on screen; the tests then buy, restart, kill the game or move the clock on. A single
 * purchase leaves the offer running, while buying all three or running out of time expires it.
 * Prices and contents depend on whether the player counted as paying when the offer began.
 */
namespace Game.Tests;

public sealed class ChooseOneOfferTests
{
    /// <summary>
    /// The order matters: WithoutOffers runs first, and the two steps after it make just the pass
    /// and the packs available again.
    /// </summary>
    private static readonly Action<GameProfile> PassAndPacks =
        Saves.WithoutOffers
        + (profile => profile.PromoOfferProfile.BionicPass.IsExpired.Value = false)
        + (profile => profile.PromoOfferProfile.ChooseOnePack.IsExpired.Value = false);

    private static BasePromoOfferProfile Packs(Headless game) => game.Profile.PromoOfferProfile.ChooseOnePack;

    /// <summary>At level 3 with the battle pass begun and its screens left: the packs are showing.</summary>
    private static Headless AtThePacks(Action<GameProfile>? save = null)
    {
        // The save stops at level 2 so that level 3 is reached during play, which is what sets off
        // the pass and the packs. The caller's save comes last and can override the rest.
        var game = Headless.Start(Saves.AfterTutorial() + Saves.AtLevel(2) + PassAndPacks + save);
        game.Profile.HeroLevel.Value = 3;
        game.RunUntil(() => game.CanTap("CONTINUE"));
        game.Tap("CONTINUE").RunUntil(() => game.IsOpen(EScreen.BattlePassInfo));
        // The packs are already active behind the pass window, but their screen is held back until
        // the pass's main window is closed too.
        Assert.True(Packs(game).IsActive.Value);
        game.Tap("LET'S GO").Run(2);
        Assert.False(game.IsOpen(EScreen.ChooseOnePack));
        game.Tap("BattlePassMain/Close").RunUntil(() => game.IsOpen(EScreen.ChooseOnePack));
        return game;
    }

    [Fact]
    public void It_opens_once_the_pass_is_left_and_sells_packs_one_by_one_and_all_at_once_at_the_prices_it_showed()
    {
        using var game = AtThePacks();
        game.Screenshot("choose-one", 0.5f);
        Assert.True(game.Sees("$1.99") && game.Sees("$9.99") && game.Sees("1d.14h.") && game.Sees("20000"));

        var (gems, points, meat) = (game.Gems, game.Profile.BattlePassValue.Value, game.Meat);
        game.Tap("ChooseOneSmallPackNPU").Tap("StoreBuy").Run(0.5f);
        // The small pack of a player who has not paid before: 80 gems and 60 pass points.
        Assert.Equal((gems + 80, points + 60), (game.Gems, game.Profile.BattlePassValue.Value));
        Assert.True(game.IsOpen(EScreen.ChooseOnePack) && Packs(game).IsActive.Value && !Packs(game).IsExpired.Value);

        // The purchase made a paying player, yet what is left keeps the prices and contents it showed: the bought
        // pack is gone, and all three are still on sale.
        game.Screenshot("choose-one-after-one", 0.5f);
        Assert.False(game.CanTap("ChooseOneSmallPackNPU"));
        Assert.True(game.CanTap("BuyAll") && game.Sees("ALL THREE"));
        Assert.True(game.Sees("$3.99") && game.Sees("$6.99") && game.Sees("$9.99"));
        // These are prices of the paying player's packs; seeing one would mean that the purchase
        // had switched the segment in the middle of the offer.
        Assert.False(game.Sees("$7.99") || game.Sees("$13.99") || game.Sees("$19.99"));

        // Every single pack bought: the offer goes on, and all three are still for sale.
        game.Tap("ChooseOneMediumPackNPU").Tap("StoreBuy").Run(0.5f);
        game.Tap("ChooseOneBigPackNPU").Tap("StoreBuy").Run(0.5f);
        // 80 + 200 + 450 = 730 gems from the three single packs together.
        Assert.Equal(
            (gems + 80 + 200 + 450, meat + 20_000, 600, 10),
            (game.Gems, game.Meat, game.Profile.GearsCurrency.Value, game.Profile.PurpleFlash.Value)
        );
        Assert.True(game.IsOpen(EScreen.ChooseOnePack) && Packs(game).IsActive.Value && !Packs(game).IsExpired.Value);

        // The store charges the price the button shows, and all three end the offer.
        game.Tap("BuyAll").Run(0.6f);
        Assert.True(game.Sees("All Event Packs") && game.Sees("$9.99") && !game.Sees("$19.99"));
        game.Tap("StoreBuy").Run(0.5f);
        // Buying all three grants the full contents again, whatever was bought singly, so the
        // gains are doubled: 1460 gems, 40000 meat and 1200 gears.
        Assert.Equal(
            (gems + 2 * (80 + 200 + 450), meat + 2 * 20_000, 2 * 600),
            (game.Gems, game.Meat, game.Profile.GearsCurrency.Value)
        );
        Assert.True(Packs(game).IsExpired.Value && !Packs(game).IsActive.Value);
        Assert.False(game.IsOpen(EScreen.ChooseOnePack));

        // A restart shows that the end of the offer was saved and not just held in memory.
        game.Restart();
        game.Run(2);
        Assert.False(game.IsOpen(EScreen.ChooseOnePack));
    }

    [Fact]
    public void All_the_packs_at_once_are_those_of_the_players_segment_and_end_the_offer()
    {
        // Set before the offer begins, so the packs are those of a paying player: $19.99 for all
        // three instead of $9.99, and 180 + 450 + 1000 = 1630 gems.
        using var game = AtThePacks(profile => profile.Offer.IsPurchasableUser.Value = true);
        game.Run(0.5f);
        Assert.True(
            game.Sees("$19.99") && game.Sees("1000") && game.Sees("50000") && game.Sees("1500"),
            string.Join(" | ", Pointing.Texts())
        );
        Legibility.AssertNumbersFit(game, EScreen.ChooseOnePack);
        var (gems, meat) = (game.Gems, game.Meat);
        game.Tap("BuyAll").Tap("StoreBuy").Run(0.5f);
        Assert.Equal(
            (gems + 180 + 450 + 1000, meat + 50_000, 25),
            (game.Gems, game.Meat, game.Profile.PurpleFlash.Value)
        );
        Assert.True(Packs(game).IsExpired.Value);
        Assert.False(game.IsOpen(EScreen.ChooseOnePack));
    }

    [Fact]
    public void A_pack_bought_just_before_a_kill_is_granted_once_at_the_next_start()
    {
        using var game = AtThePacks();
        var (gems, points) = (game.Gems, game.Profile.BattlePassValue.Value);
        // No time is run after the store's confirmation, so the kill comes before the game has
        // moved on from the purchase.
        game.Tap("ChooseOneSmallPackNPU").Tap("StoreBuy");

        game.CrashRestart();
        Assert.Equal((gems + 80, points + 60), (game.Gems, game.Profile.BattlePassValue.Value));
        // Some seconds of play, then a second kill: a purchase still held as pending would be
        // granted again and show as 160 gems more.
        game.Run(4);
        game.CrashRestart();
        Assert.Equal(gems + 80, game.Gems);
    }

    [Fact]
    public void A_pack_bought_comes_back_after_a_restart_and_the_offer_ends_by_the_clock()
    {
        using var game = AtThePacks();
        game.Tap("ChooseOneSmallPackNPU").Tap("StoreBuy").Run(0.5f);
        game.Tap("ChooseOnePack/Close").Run(0.5f);

        game.Restart(TimeSpan.FromHours(1));
        game.RunUntil(() => game.IsOpen(EScreen.ChooseOnePack));
        game.Run(0.5f);
        // Having been bought does not outlast the restart: the small pack is on sale again while
        // the offer runs.
        Assert.True(game.CanTap("ChooseOneSmallPackNPU"));
        game.Tap("ChooseOnePack/Close").Run(0.5f);

        // With the hour before it this makes 40 hours, past the 1d.14h. (38 hours) that the offer
        // showed at its start.
        game.Restart(TimeSpan.FromHours(39));
        game.Run(2);
        Assert.True(Packs(game).IsExpired.Value);
        Assert.False(game.IsOpen(EScreen.ChooseOnePack));
    }

    [Theory]
    [InlineData(false, "$1.99", "80")]
    [InlineData(true, "$3.99", "180")]
    public void A_paying_player_sees_the_paying_packs(bool isPaying, string price, string gems)
    {
        using var game = AtThePacks(profile => profile.Offer.IsPurchasableUser.Value = isPaying);
        game.Run(0.5f);
        var small = game.Find<ChooseOneProductPresenter>();
        Assert.Equal(price, small.Price.Text);
        Assert.Contains(gems, Pointing.Texts());
    }
}
