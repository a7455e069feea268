/*
 * Checks the movie night offer, which pays gems for five rewarded ads in a row and then expires.
 * It is held back at the first start and comes at the second, or, where the unload building
 * stands, at the end of the first unload. Watch plays one ad to its end and measures the gain, and
 * Segments reads the progress bar. Ads must be ready before Watch is called.
 */
namespace Game.Tests;

public sealed class MovieNightTests
{
    private static readonly Action<GameProfile> Alone = Saves.WithOnlyOffer(offers => offers.HorrorMovieNightPromo);

    private static HorrorMovieNightPromo Night(Headless game) => game.Profile.PromoOfferProfile.HorrorMovieNightPromo;

    /// <summary>
    /// Returns the gain and not the total, so calls in a row show how the prize grows. FinishAd
    /// ends the ad as watched, whereas CloseAd leaves it early.
    /// </summary>
    private static int Watch(Headless game)
    {
        var gems = game.Gems;
        game.Tap("HorrorMovieNight/Watch").Run(6);
        game.Tap("FinishAd").Run(1);
        return game.Gems - gems;
    }

    private static float[] Segments(Headless game) =>
        [.. game.Find<HorrorMovieNightPromoScreen>().FilledParts.Select(part => part.FillAmount)];

    [Fact]
    public void It_comes_at_the_second_start_and_pays_more_for_each_ad_across_a_restart()
    {
        using var game = Headless.Start(Saves.AfterTutorial() + Saves.AtLevel(2) + Alone);
        game.Run(1);
        Assert.False(game.IsOpen(EScreen.HorrorMovieNight));

        game.Restart(TimeSpan.FromMinutes(5));
        game.Run(0.5f);
        Assert.True(game.Screenshot("offer-movie-night", 0.6f).IsOpen(EScreen.HorrorMovieNight));
        game.RunUntil(() => game.Get<IADSService>().IsAdsReady(Vantrel.Master.AdType.Rewarded));
        // The elements are evaluated from left to right, so this plays three ads in order.
        Assert.Equal([5, 5, 5], [Watch(game), Watch(game), Watch(game)]);

        game.Run(4);
        game.Restart(TimeSpan.FromHours(2));
        // Once begun, the offer no longer opens by itself at a start; the player returns to it
        // through the icon, with three of five parts still filled.
        Assert.False(game.IsOpen(EScreen.HorrorMovieNight));
        game.Tap("HorrorMovieNight Icon").Screenshot("offer-movie-night-three-watched", 1);
        Assert.Equal([1, 1, 1, 0, 0], Segments(game));
        game.RunUntil(() => game.Get<IADSService>().IsAdsReady(Vantrel.Master.AdType.Rewarded));
        Assert.Equal([20, 30], [Watch(game), Watch(game)]);

        Assert.True(Night(game).IsExpired.Value);
        Assert.False(game.IsOpen(EScreen.HorrorMovieNight) || game.CanTap("HorrorMovieNight Icon"));
    }

    [Fact]
    public void An_ad_that_is_not_watched_to_the_end_pays_nothing()
    {
        // One session already on record makes this the second start, which saves a restart.
        using var game = Headless.Start(
            Saves.AfterTutorial() + Saves.AtLevel(2) + Alone + (profile => profile.PlayerSessionNumber.Value = 1)
        );
        game.Run(1);
        game.RunUntil(() => game.Get<IADSService>().IsAdsReady(Vantrel.Master.AdType.Rewarded));
        var gems = game.Gems;
        game.Tap("HorrorMovieNight/Watch").Run(1);
        game.Tap("CloseAd").Run(1);

        Assert.Equal((gems, 0), (game.Gems, Night(game).CurrentAdsIndex));
        Assert.True(game.CanTap("HorrorMovieNight/Watch"));
    }

    [Fact]
    public void With_the_unload_building_the_second_start_shows_it_at_the_end_of_the_first_unload()
    {
        // The second start again, but with the first unload still to come, so the offer has to
        // wait for it.
        using var game = Headless.Start(
            Saves.AfterTutorial()
                + Saves.WithUnloadBuilding
                + (profile => (profile.PlayerSessionNumber.Value, profile.Analytics.IsFirstMeatUnloaded) = (1, false))
        );
        game.Run(1);
        Assert.False(game.IsOpen(EScreen.HorrorMovieNight));

        game.Hunt(2, EHuman.HumanTutorial).DriveInto(EBuilding.Sell).Run(1);
        Assert.True(game.IsOpen(EScreen.HorrorMovieNight));
    }

    [Fact]
    public void A_first_start_never_shows_it_even_at_an_unload()
    {
        // The session number is left alone, so the same unload happens in a first session and must
        // not bring the offer.
        using var game = Headless.Start(Saves.AfterTutorial() + Saves.WithUnloadBuilding);
        game.Hunt(2, EHuman.HumanTutorial).DriveInto(EBuilding.Sell).Run(1);

        Assert.False(game.IsOpen(EScreen.HorrorMovieNight) || Night(game).IsActive.Value);
    }
}
