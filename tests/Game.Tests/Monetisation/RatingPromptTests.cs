/*
 * Covers when the rating prompt appears, what an answer reports and how a high rating reaches the
 * store. Prompted starts a game in which the prompt is already open, and the tests then tap a star
 * or run InitReview against a scripted IReviewFlow. Results are read from outside the controller:
 * attempts from Preferences, pages from OpenedUrls, progress from the log. Pages open only in the
 * tests that set a StoreHost.
 */
using ExternalServices;
using Vantrel.Master;

namespace Game.Tests;

public sealed class RatingPromptTests
{
    /// <summary>
    /// Marks the rating as not yet sent, the state in which the prompt may still come up.
    /// </summary>
    private static readonly Action<GameProfile> NotAsked = profile => profile.Analytics.IsRateAppSended = false;

    private static Headless Prompted() =>
        Headless.Start(Saves.AfterTutorial() + Saves.AtLevel(2) + Saves.WithoutOffers + NotAsked);

    private static RateUsScreenController Prompt(Headless game) => game.Get<RateUsScreenController>();

    private static int Attempts() => Preferences.GetInt(RateUsScreenController.REVIEW_ATTEMTS_KEY);

    /// <summary>
    /// Closing the prompt counts as an answer too and is reported with a rate of 0.
    /// </summary>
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
        // Only the start of the report is compared, since the time after it varies. With two
        // dollar signs, single braces are literal and {{rate}} is filled in.
        Assert.StartsWith($$"""{"level_number":"RateApp","rate":{{rate}},"time":""", report);
        // The answer has to survive in the save, even when the player merely closed the prompt.
        game.Restart().Run(1);
        Assert.False(game.IsOpen(EScreen.RateUs));
    }

    [Fact]
    public void A_high_rating_opens_the_store_page_where_a_store_is_set()
    {
        using var game = Prompted();
        // With a host set, the same four stars that opened nothing in the test above open one
        // page.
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
        // Unlike Prompted, this save does not set level 2, so the prompt stays away at start and
        // needs the closing pack to bring it up.
        using var game = Headless.Start(Saves.AfterTutorial() + Saves.WithoutOffers + NotAsked);
        game.Run(1);
        Assert.False(game.IsOpen(EScreen.RateUs));

        game.Get<IUiNavigator>().Open(EScreen.WelcomePack);
        game.Run(0.5f);
        game.Tap("WelcomePack/Close").Run(1);
        Assert.True(game.IsOpen(EScreen.RateUs));
    }

    [Theory]
    [InlineData(ReviewError.None, false)]
    [InlineData(ReviewError.InvalidTicket, true)]
    public void With_a_ticket_held_a_high_rating_offers_the_stores_review_form_and_a_failed_form_the_page(
        ReviewError formFails,
        bool opensPage
    )
    {
        using var game = Prompted();
        ServiceAddresses.Current.StoreHost = "https://store.example";
        // Must be in place before InitReview runs, because that routine asks for the ticket. The
        // half second that follows lets it finish before a star is tapped.
        World.Provide<IReviewFlow>(new ScriptedReviews(ReviewError.None, formFails));
        game.Find<RateUsScreenView>().StartRoutine(Prompt(game).InitReview(force: false));
        game.Run(0.5f);
        game.Tap("Star5").Run(1);

        string[] said = ["Review info ready!", "Load review form", "Wait review flow", "Review form open"];
        // Other log entries are filtered out and the order is kept. A failed form goes through the
        // same four steps and then adds the fallback to the page.
        Assert.Equal(
            opensPage ? [.. said, "Directly open"] : said,
            game.Logged.Select(entry => entry.Message)
                .Where(message => said.Contains(message) || message == "Directly open")
        );
        Assert.Equal(opensPage ? 1 : 0, game.OpenedUrls.Count);
        // Falling back to the page does not count as a second attempt.
        Assert.Equal(1, Attempts());
    }

    [Fact]
    public void A_ticket_refused_to_a_forced_request_sends_the_player_to_the_store_page()
    {
        using var game = Prompted();
        ServiceAddresses.Current.StoreHost = "https://store.example";
        World.Provide<IReviewFlow>(new ScriptedReviews(ReviewError.StoreUnreachable, ReviewError.None));
        // A forced request goes on to the page by itself when it gets no ticket; no star is tapped
        // in this test.
        game.Find<RateUsScreenView>().StartRoutine(Prompt(game).InitReview(force: true));
        game.Run(0.5f);

        Assert.Single(game.OpenedUrls);
        Assert.DoesNotContain(game.Logged, entry => entry.Message == "Review info ready!");
    }

    /// <summary>A store whose ticket requests and forms answer as the test says.</summary>
    private sealed class ScriptedReviews(ReviewError request, ReviewError form) : IReviewFlow
    {
        /// <summary>
        /// The ticket is null exactly when an error is returned, so the two halves of the answer
        /// never contradict each other.
        /// </summary>
        public Task<(ReviewTicket? Ticket, ReviewError Error)> RequestTicket() =>
            Task.FromResult<(ReviewTicket?, ReviewError)>((request == ReviewError.None ? new() : null, request));

        public Task<ReviewError> Launch(ReviewTicket ticket) => Task.FromResult(form);
    }
}
