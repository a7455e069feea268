/*
 * Checks that an offer's time limit is applied when the game starts again, and that the no-ads
 * offer has no such limit. For each row one offer is made active in the save, the game is
 * restarted almost a day later, and the expired flag and the icon must tell the same story.
 */
namespace Game.Tests;

public sealed class OfferExpiryTests
{
    /// <summary>
    /// Maps a screen to its profile entry. A screen without an arm of its own gets the no-ads entry
    /// and no error, so a new row in the theory needs a new arm here.
    /// </summary>
    private static BasePromoOfferProfile Offer(GameProfile profile, EScreen screen) =>
        screen switch
        {
            EScreen.WelcomePack => profile.PromoOfferProfile.WelcomePack,
            EScreen.NewMonthOffer => profile.PromoOfferProfile.NewMonthPack,
            EScreen.HackTheBlackMarket => profile.PromoOfferProfile.HackTheBlackMarketPack,
            EScreen.HackTheMeatFarm => profile.PromoOfferProfile.HackTheMeatFarmPack,
            EScreen.HorrorMovieNight => profile.PromoOfferProfile.HorrorMovieNightPromo,
            _ => profile.PromoOfferProfile.NoAdsPromoOffer,
        };

    [Theory]
    [InlineData(EScreen.WelcomePack, true)]
    [InlineData(EScreen.NewMonthOffer, true)]
    [InlineData(EScreen.HackTheBlackMarket, true)]
    [InlineData(EScreen.HackTheMeatFarm, true)]
    [InlineData(EScreen.HorrorMovieNight, true)]
    [InlineData(EScreen.NoAdsOffer, false)]
    public void A_shown_offer_runs_out_by_the_clock_at_the_next_start_unless_it_has_no_limit(
        EScreen screen,
        bool expires
    )
    {
        // The order matters: all offers are switched off first, then the one under test is
        // switched on again.
        using var game = Headless.Start(
            Saves.AfterTutorial()
                + Saves.AtLevel(3)
                + Saves.WithoutOffers
                + (
                    profile =>
                        (Offer(profile, screen).IsActive.Value, Offer(profile, screen).IsExpired.Value) = (true, false)
                )
                + (profile => Offer(profile, screen).ShowDate = Clock.Now.AddHours(-1))
        );
        Assert.True(game.CanTap($"{screen} Icon"));

        // With the hour already gone at the start, 1 + 23.5 = 24.5 hours have passed since the
        // offer was shown.
        game.Restart(TimeSpan.FromHours(23.5));
        Assert.Equal(expires, Offer(game.Profile, screen).IsExpired.Value);
        Assert.Equal(!expires, game.CanTap($"{screen} Icon"));
    }
}
