/*
 * Follows the welcome pack through its life in a headless game: shown at the first new gate,
 * bought or closed, counted down and expired. Purchases go through the store's own confirm and
 * cancel buttons, and the tests compare meat and gems before and after. Restarts, clean or by a
 * crash, check that a pack is granted once and does not return. Time is moved through the wall
 * clock or the length of a restart, since the limit is far longer than a test can run.
 */
namespace Game.Tests;

public sealed class WelcomePackTests
{
    private static BasePromoOfferProfile Pack(Headless game) => game.Profile.PromoOfferProfile.WelcomePack;

    /// <summary>
    /// Works out the meat a pack should pay: earnings times the factor, but at least the floor,
    /// with any fraction dropped. With factor 400 and floor 900, earnings of 2 give 800 and so pay
    /// 900, while 3 give 1200.
    /// </summary>
    private static int Income(Headless game, int factor, int floor) =>
        (int)Math.Max(game.Get<IGPSService>().GetGPSValueFor(CcyType.Soft) * factor, floor);

    [Fact]
    public void The_first_new_gate_shows_it_and_buying_pays_and_ends_it_for_good()
    {
        using var game = Headless.Start(Saves.AfterTutorial());
        Assert.False(game.IsOpen(EScreen.WelcomePack));

        game.Profile.HeroLevel.Value = 2;
        game.RunUntil(() => game.CanTap("CONTINUE"));
        game.Tap("CONTINUE").Screenshot("offer-welcome-pack", 1);
        Assert.True(game.IsOpen(EScreen.WelcomePack));
        Assert.True(game.Sees("$1.99") && game.Sees("23h. 59m."));

        var (meat, gems) = (game.Meat, game.Gems);
        // Worked out before buying, so the payment is held against the earnings at the time of the
        // offer.
        var expected = Income(game, 400, 900);
        game.Tap("WelcomePack/Buy").Tap("StoreCancel").Run(0.5f);
        // A cancelled purchase changes nothing and leaves the pack open for another try.
        Assert.Equal((meat, gems, true), (game.Meat, game.Gems, game.IsOpen(EScreen.WelcomePack)));

        game.Tap("WelcomePack/Buy").Tap("StoreBuy").Run(0.5f);
        Assert.Equal((meat + expected, gems + 300), (game.Meat, game.Gems));
        Assert.False(game.IsOpen(EScreen.WelcomePack) || game.CanTap("WelcomePack Icon"));

        game.Restart(TimeSpan.FromMinutes(1));
        Assert.Equal((meat + expected, false), (game.Meat, game.IsOpen(EScreen.WelcomePack)));
    }

    [Fact]
    public void A_pack_bought_just_before_a_kill_is_granted_at_the_next_start_once_and_ends()
    {
        using var game = Headless.Start(Saves.AfterTutorial() + Saves.AtLevel(2));
        game.RunUntil(() => game.IsOpen(EScreen.WelcomePack));
        var gems = game.Gems;
        // No time is run after the confirmation, so that the crash comes between the payment and
        // the saved grant.
        game.Tap("WelcomePack/Buy").Tap("StoreBuy");

        game.CrashRestart(TimeSpan.FromMinutes(1));
        Assert.Equal(gems + 300, game.Gems);
        Assert.True(Pack(game).IsExpired.Value);
        Assert.False(game.IsOpen(EScreen.WelcomePack));
        // Gives the grant time to be saved. The second crash then shows that the store does not
        // hand over the same purchase again.
        game.Run(4);
        Assert.Equal(gems + 300, game.CrashRestart().Gems);
    }

    [Theory]
    [InlineData(false, "$1.99", 400, 900, "300")]
    [InlineData(true, "$4.99", 900, 400, "700")]
    public void A_paying_player_is_offered_the_paying_pack(
        bool isPaying,
        string price,
        int factor,
        int floor,
        string gems
    )
    {
        using var game = Headless.Start(
            Saves.AfterTutorial() + Saves.AtLevel(2) + (profile => profile.Offer.IsPurchasableUser.Value = isPaying)
        );
        game.Run(1);

        Assert.True(game.IsOpen(EScreen.WelcomePack));
        Assert.True(game.Sees(price) && game.Sees(gems));
        Assert.True(game.Sees(MoneyConversion.FloatConversion(Income(game, factor, floor))));
    }

    [Fact]
    public void Turning_paying_changes_the_price_at_once_and_what_the_next_purchase_sells()
    {
        using var game = Headless.Start(Saves.AfterTutorial() + Saves.AtLevel(2));
        game.Run(1);
        game.Profile.Offer.IsPurchasableUser.Value = true;
        // The open window picks up the change by itself within this time; it is not closed and
        // reopened.
        game.Run(1.2f);
        Assert.True(game.Sees("$4.99") && game.Sees("700"));

        var gems = game.Gems;
        game.Tap("WelcomePack/Buy").Tap("StoreBuy").Run(0.5f);
        Assert.Equal(gems + 700, game.Gems);
    }

    [Fact]
    public void Its_icon_counts_down_stops_at_zero_and_the_pack_expires_at_the_next_start()
    {
        using var game = Headless.Start(Saves.AfterTutorial() + Saves.AtLevel(2));
        game.Tap("WelcomePack/Close").Run(0.5f);
        Assert.True(game.Sees("23h.59m."));

        // The clock shows the player's time, which the test keeps at UTC.
        game.WallClock.UtcNow = new(Pack(game).ShowDate.AddHours(19).AddSeconds(-30), TimeSpan.Zero);
        game.Run(0.2f);
        Assert.True(game.Sees("05h.00m."));

        // Six hours take the clock about an hour past the end, so an unclamped countdown would go
        // negative.
        game.WallClock.Advance(TimeSpan.FromHours(6));
        game.Tap("WelcomePack Icon").Run(0.5f);
        Assert.True(game.Sees("00h.00m.") && game.Sees("0h. 0m."));
        // Running out does not end the pack in the middle of play; the restart below does.
        Assert.True(Pack(game).IsActive.Value && !Pack(game).IsExpired.Value);

        game.Restart();
        Assert.True(Pack(game).IsExpired.Value);
        Assert.False(game.IsOpen(EScreen.WelcomePack) || game.CanTap("WelcomePack Icon"));
    }

    [Fact]
    public void A_gate_while_it_runs_and_a_start_after_it_expired_show_nothing()
    {
        using var game = Headless.Start(Saves.AfterTutorial() + Saves.AtLevel(2));
        game.Tap("WelcomePack/Close").Run(0.5f);
        var shown = Pack(game).ShowDate;
        // The gate event is raised directly, so the level stays as it is and only the pack's
        // reaction is tested.
        game.Get<GameEvents>().OnDoorOpen.Execute(2);
        game.Run(0.5f);
        // An unchanged date shows that the gate did not start the time limit afresh.
        Assert.Equal((false, shown), (game.IsOpen(EScreen.WelcomePack), Pack(game).ShowDate));

        game.Restart(TimeSpan.FromHours(25));
        game.Get<GameEvents>().OnDoorOpen.Execute(2);
        game.Run(0.5f);
        Assert.False(game.IsOpen(EScreen.WelcomePack));
    }
}
