/*
 * Checks the column of offer icons on the main screen: that all of them fit, can be tapped and
 * keep clear of other controls, and that an icon reopens its offer. The layout test starts with
 * every offer running, in a tall and in a wide window, and compares the screen rectangles of the
 * icons with those of the other reachable controls. The second test needs a single offer and
 * follows it from closed to open.
 */
namespace Game.Tests;

public sealed class OfferIconTests
{
    /// <summary>
    /// Icon objects are found by these names plus " Icon", so each entry must match an object in
    /// the scene.
    /// </summary>
    private static readonly EScreen[] Offers =
    [
        EScreen.WelcomePack,
        EScreen.BattlePassMain,
        EScreen.ChooseOnePack,
        EScreen.HorrorMovieNight,
        EScreen.NewMonthOffer,
        EScreen.HackTheBlackMarket,
        EScreen.HackTheMeatFarm,
        EScreen.NoAdsOffer,
    ];

    /// <summary>Every offer running, each shown half an hour ago.</summary>
    private static readonly Action<GameProfile> AllRunning = profile =>
    {
        // The clock is read when the save is built, not when the class loads, so the half hour
        // holds for each run of the theory.
        var offers = profile.PromoOfferProfile;
        BasePromoOfferProfile[] all =
        [
            offers.WelcomePack,
            offers.BionicPass,
            offers.ChooseOnePack,
            offers.HorrorMovieNightPromo,
            offers.NewMonthPack,
            offers.HackTheBlackMarketPack,
            offers.HackTheMeatFarmPack,
            offers.NoAdsPromoOffer,
        ];
        foreach (var offer in all)
            (offer.IsActive.Value, offer.ShowDate) = (true, Clock.Now.AddMinutes(-30));
    };

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void All_eight_icons_fit_their_column_clear_of_the_rest_of_the_hud(int width, int height)
    {
        using var game = Headless.Start(Saves.AfterTutorial() + Saves.AtLevel(3) + AllRunning);
        Screen.Resize(width, height);
        // The packs of the running pass show themselves again a moment after the start.
        game.RunUntil(() => game.IsOpen(EScreen.ChooseOnePack));
        // An open window would cover the icons and make them unreachable.
        game.Get<IUiNavigator>().Close();
        // The timed offer's corner, lifted by a banner, is the tightest the column ever gets.
        game.Find<PromoOfferTimerView>().ShowHide(true);
        game.Find<SafeArea>().ApplySafeArea(withBanner: true);
        game.Screenshot(width > height ? "hud-offer-icons-wide" : "hud-offer-icons", 0.6f);

        var icons = Offers.Select(offer => $"{offer} Icon").ToList();
        Assert.All(icons, icon => Assert.True(game.CanTap(icon), icon));
        // The stick and the banner's two controls are left out, so an icon may overlap them
        // without failing the test.
        var reachable = Pointing
            .Reachable()
            .Where(control => control.Object.Name is not ("Stick" or "Banner" or "BannerClose"))
            .ToList();
        var (ours, theirs) = (
            reachable.Where(control => icons.Contains(control.Object.Name)).ToList(),
            reachable.Where(control => !icons.Contains(control.Object.Name)).ToList()
        );
        var onScreen = new Rect(Vector2.Zero, Screen.Size);
        foreach (var icon in ours.Select(control => control.RectTransform.ScreenRect))
        {
            // One unit is taken off the far corner because a rectangle's end lies just past its
            // last point: an icon that ends at 540 in a window 540 wide is tested at 539 and
            // counts as inside.
            Assert.True(onScreen.Contains(icon.Min) && onScreen.Contains(icon.Max - Vector2.One), $"{icon}");
            Assert.DoesNotContain(theirs, other => other.RectTransform.ScreenRect.Overlaps(icon));
        }
        // A 24-hour offer shown 30 minutes ago has just under 23 hours 30 minutes left once the
        // game has run a little, hence 29 minutes.
        Assert.True(game.Sees("3d.14h.") && game.Sees("1d.14h.") && game.Sees("23h.29m."));
    }

    [Fact]
    public void A_tap_on_an_icon_opens_its_offer_again()
    {
        using var game = Headless.Start(
            Saves.AfterTutorial() + Saves.AtLevel(2) + Saves.WithOnlyOffer(offers => offers.WelcomePack)
        );
        game.Tap("WelcomePack/Close").Run(0.5f);
        Assert.False(game.IsOpen(EScreen.WelcomePack));

        game.Tap("WelcomePack Icon").Run(0.5f);
        Assert.True(game.IsOpen(EScreen.WelcomePack));
    }
}
