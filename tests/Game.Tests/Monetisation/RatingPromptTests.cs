using Vantrel.Master;

namespace Game.Tests;

public sealed class RatingPromptTests
{
    private static readonly Action<GameProfile> NotAsked = profile => profile.Analytics.IsRateAppSended = false;

    private static Headless Prompted() =>
        Headless.Start(Saves.AfterTutorial() + Saves.AtLevel(2) + Saves.WithoutOffers + NotAsked);

    private static int Attempts() => Preferences.GetInt(RateUsScreenController.REVIEW_ATTEMTS_KEY);

    [Theory]
    [InlineData("Star1", 1, 0)]
    [InlineData("Star3", 3, 0)]
    [InlineData("Star4", 4, 1)]
    [InlineData("Star5", 5, 1)]
    [InlineData("Close", 0, 0)]
    public void A_rating_is_reported_once_and_only_four_or_five_stars_go_to_the_store(
        string tapped,
        int rate,
        int attempts
    )
    {
        using var game = Prompted();
        Assert.True(game.IsOpen(EScreen.RateUs));
        game.Run(0.5f);
        if (tapped == "Star4")
            game.Screenshot("rating");

        game.Tap(tapped).Run(1);

        Assert.False(game.IsOpen(EScreen.RateUs));
        Assert.Equal(attempts, Attempts());
        Assert.Empty(game.OpenedUrls);
        var report = Assert.Single(game.Reported("level_start"), values => values.Contains("RateApp"));
        Assert.StartsWith($$"""{"level_number":"RateApp","rate":{{rate}},"time":""", report);
        game.Restart().Run(1);
        Assert.False(game.IsOpen(EScreen.RateUs));
    }

    [Fact]
    public void A_high_rating_opens_the_store_page_where_a_store_is_set()
    {
        using var game = Prompted();
        ServiceAddresses.Current.StoreHost = "https://store.example";
        game.Run(0.5f);
        game.Tap("Star4");

        Assert.Equal(
            ["https://store.example/store/apps/details?id=com.vantrel.tendril"],
            game.OpenedUrls.Select(url => url.AbsoluteUri)
        );
    }

    [Fact]
    public void A_new_robot_is_first_asked_when_the_welcome_pack_closes()
    {
        using var game = Headless.Start(Saves.AfterTutorial() + Saves.WithoutOffers + NotAsked);
        game.Run(1);
        Assert.False(game.IsOpen(EScreen.RateUs));

        game.Get<IUiNavigator>().Open(EScreen.WelcomePack);
        game.Run(0.5f);
        game.Tap("WelcomePack/Close").Run(1);
        Assert.True(game.IsOpen(EScreen.RateUs));
    }
}
