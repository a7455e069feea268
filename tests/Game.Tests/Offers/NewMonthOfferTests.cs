/*
 * Checks the pack that is offered on the first day of a month, at a start or at a level up. The
 * tests move the game's wall clock and restart, since a start is where the date is looked at. A
 * bought pack stays expired for good, while one that ran out returns on the next first.
 */
namespace Game.Tests;

public sealed class NewMonthOfferTests
{
    private static readonly DateTimeOffset FirstOfApril = new(2027, 4, 1, 10, 0, 0, TimeSpan.Zero);

    private static readonly Action<GameProfile> Alone = Saves.WithOnlyOffer(offers => offers.NewMonthPack);

    private static BasePromoOfferProfile Pack(Headless game) => game.Profile.PromoOfferProfile.NewMonthPack;

    /// <summary>
    /// The game first starts on its default date; the clock is then moved and the restart is the
    /// start that counts.
    /// </summary>
    private static Headless StartOn(DateTimeOffset day, int level)
    {
        var game = Headless.Start(Saves.AfterTutorial() + Saves.AtLevel(level) + Alone);
        game.WallClock.UtcNow = day;
        return game.Restart();
    }

    [Fact]
    public void It_shows_on_the_first_of_a_month_and_once_bought_stays_bought_through_a_level_up_that_day()
    {
        using var game = Headless.Start(Saves.AfterTutorial() + Saves.AtLevel(2) + Alone);
        Assert.False(game.IsOpen(EScreen.NewMonthOffer));

        game.WallClock.UtcNow = FirstOfApril;
        game.Restart().Screenshot("offer-new-month", 0.6f);
        Assert.True(game.IsOpen(EScreen.NewMonthOffer));
        // Nearly 24 hours at ten in the morning: the time runs from the showing, not to midnight.
        Assert.True(game.Sees("$2.99") && game.Sees("for the next:  23h.59m "));

        var (meat, gems) = (game.Meat, game.Gems);
        // 1500 seconds' worth of meat income, with 1500 as the least.
        var expected = (int)Math.Max(game.Get<IGPSService>().GetGPSValueFor(CcyType.Soft) * 1500, 1500);
        game.Tap("NewMonthOffer/Buy").Tap("StoreBuy").Run(0.5f);
        Assert.Equal((meat + expected, gems + 150), (game.Meat, game.Gems));

        game.Profile.HeroLevel.Value = 3;
        game.Run(1);
        Assert.False(Pack(game).IsActive.Value);
        Assert.True(Pack(game).IsExpired.Value);

        game.WallClock.UtcNow = FirstOfApril.AddMonths(1);
        game.Restart().Run(1);
        Assert.False(game.IsOpen(EScreen.NewMonthOffer) || Pack(game).IsActive.Value);
    }

    [Fact]
    public void One_left_to_run_out_comes_back_on_the_next_first_of_a_month()
    {
        using var game = StartOn(FirstOfApril, level: 2);
        game.Tap("NewMonthOffer/Close").Run(0.5f);
        Assert.True(game.CanTap("NewMonthOffer Icon"));

        game.Restart(TimeSpan.FromDays(2));
        Assert.True(Pack(game).IsExpired.Value);
        Assert.False(game.IsOpen(EScreen.NewMonthOffer) || game.CanTap("NewMonthOffer Icon"));

        game.WallClock.UtcNow = FirstOfApril.AddMonths(1);
        game.Restart().Run(0.5f);
        Assert.True(game.IsOpen(EScreen.NewMonthOffer));
        Assert.True(Pack(game).IsActive.Value && !Pack(game).IsExpired.Value);
    }

    [Theory]
    [InlineData(1, 3, 4, true)]
    [InlineData(1, 1, 2, true)]
    [InlineData(2, 1, 2, false)]
    public void A_level_up_shows_an_idle_pack_only_on_the_first(int day, int from, int to, bool shows)
    {
        // Eleven hours earlier is 23:00 on 31 March, so the start itself shows nothing. The clock
        // then moves during play, to 10:00 on 1 or 2 April, which leaves the level up as the only
        // trigger.
        using var game = StartOn(FirstOfApril.AddHours(-11), level: from);
        game.WallClock.UtcNow = FirstOfApril.AddDays(day - 1);
        Assert.False(Pack(game).IsActive.Value);

        game.Profile.HeroLevel.Value = to;
        game.Run(0.5f);
        Assert.Equal(shows, Pack(game).IsActive.Value);
    }
}
