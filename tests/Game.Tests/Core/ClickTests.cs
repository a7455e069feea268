namespace Game.Tests;

/// <summary>One click does one thing, however the desktop delivers it, and a double click never breaks a control.</summary>
public sealed class ClickTests
{
    private static Headless Player(long meat = 0, int gems = 0) =>
        Headless.Start(Saves.AfterTutorial(meat, gems) + Saves.WithUnloadBuilding + Saves.WithoutOffers);

    private static bool IsSoundOn(Headless game) => game.Profile.SettingsProfile.OnSoundActive.Value;

    private static int Level(Headless game, EUpgrade upgrade) => game.Profile.Upgrades[upgrade].Value;

    [Fact]
    public void A_click_that_the_desktop_delivers_twice_acts_once()
    {
        using var game = Player(meat: 100_000).Tap("Settings");
        var sound = IsSoundOn(game);
        game.TapEchoed("Sound").Run(0.3f);
        Assert.Equal(!sound, IsSoundOn(game));

        game.Tap("Settings/Close").Run(0.5f);
        game.Tap("UPGRADE");
        var speed = Level(game, EUpgrade.AttackSpeed);
        game.TapEchoed("AttackSpeed/Buy").Run(0.3f);
        Assert.Equal(speed + 1, Level(game, EUpgrade.AttackSpeed));

        game.Tap("Upgrade/Close").Run(0.5f);
        game.Tap("Shop").TapEchoed("TinyOfGem").Run(0.6f);
        var gems = game.Gems;
        game.TapEchoed("StoreBuy").Run(0.5f);
        Assert.Equal((gems + 80, false), (game.Gems, game.Sees("TEST STORE")));
    }

    [Fact]
    public void A_double_click_counts_twice_on_a_control_that_stays_and_never_reaches_past_one_that_goes()
    {
        using var game = Player(meat: 100_000);
        var atPlay = game.OpenScreens;
        game.Tap("Settings");
        var sound = IsSoundOn(game);
        game.DoubleTap("Sound").Run(0.3f);
        Assert.Equal(sound, IsSoundOn(game));

        game.DoubleTap("Settings/Close").Run(0.5f);
        Assert.Equal(atPlay, game.OpenScreens);

        game.Tap("Shop").DoubleTap("TinyOfGem").Run(0.6f);
        Assert.True(game.Sees("TEST STORE"), "The second click put the sheet away.");
        var gems = game.Gems;
        game.DoubleTap("StoreBuy").Run(0.6f);
        Assert.Equal((gems + 80, false), (game.Gems, game.Sees("TEST STORE")));
    }

    [Fact]
    public void A_double_click_on_a_givers_button_opens_its_dialog_once_and_leaves_it_open()
    {
        using var game = Player().DriveInto(QuestNpcBase.Of(EQuest.Quest_1_2)!.Zone);
        game.DoubleTap("Enter").Run(0.5f);
        Assert.True(game.CanTap("Quest Dialog/ACCEPT"), "The giver's dialog is not open.");
    }

    /// <summary>
    /// The shop's icon shows as soon as the upgrades start to fade, and a quick click on it, or one that a busy frame
    /// delivers together with the click that closed them, opens it.
    /// </summary>
    [Theory, InlineData(0f), InlineData(0.1f)]
    public void A_click_just_after_a_screen_is_closed_reaches_what_the_screen_leaves(float after)
    {
        using var game = Headless.Start(
            Saves.AfterTutorial(meat: 50) + Saves.WithoutOffers + Saves.At(Content.Islands.Places.Workshop)
        );
        game.RunUntil(() => game.IsOpen(EScreen.Upgrade), 3);
        game.Run(1);
        var (close, shop) = (game.AwaitPoint("Upgrade/Close"), ShopButton().RectTransform.ScreenRect.Center);

        Pointer.Press(close);
        Pointer.Release(close);
        if (after > 0)
            game.Run(after);
        Pointer.Press(shop);
        Pointer.Release(shop);
        game.Run(0.5f);

        Assert.True(
            game.IsOpen(EScreen.IAPShop),
            $"The shop is shut, with {string.Join(", ", game.OpenScreens)} open."
        );

        static Control ShopButton() =>
            Scenes
                .FindAll<Control>()
                .First(control => control.Object.Name == "Shop" && control.Transform.Parent?.Object.Name == "Buttons");
    }

    /// <summary>
    /// A hand that clicks Buy in a steady rhythm: the purchase that leaves it short puts the ad's button where Buy was,
    /// and no click of the rhythm that follows starts the ad, however the desktop delivers it, until the hand has
    /// paused to look.
    /// </summary>
    [Theory]
    [InlineData("single", 0.4f)]
    [InlineData("single", 0.25f)]
    [InlineData("single", 0.6f)]
    [InlineData("echoed", 0.4f)]
    [InlineData("double", 0.4f)]
    public void A_rhythm_of_clicks_at_buy_starts_no_ad_when_the_ads_button_takes_its_place(string kind, float apart)
    {
        using var game = Player(meat: 26).Tap("UPGRADE");
        var buy = game.AwaitPoint("AttackSpeed/Buy");
        var free = Scenes.FindAll<UiUpgradeElementView>().Single(card => card.Object.Name == "AttackSpeed");
        game.TapAt(buy);
        Assert.True(free.FreeUpgradeButton.Object.ActiveInHierarchy, "The purchase left no ad on offer.");
        for (var click = 0; click < 6; click++)
        {
            game.Run(apart);
            _ = kind switch
            {
                "single" => game.TapAt(buy),
                "echoed" => game.TapEchoedAt(buy),
                _ => game.DoubleTapAt(buy),
            };
            Assert.False(game.Sees("TEST AD"), $"Click {click + 1} after the purchase started an ad.");
        }
        Assert.Equal((1, 21L), (Level(game, EUpgrade.AttackSpeed), game.Meat));

        game.Run((float)Control.LookingSeconds + 0.1f);
        game.TapAt(buy).Run(0.5f);
        Assert.True(game.Sees("TEST AD"), "A click after a pause to look started no ad.");
    }

    /// <summary>
    /// A Buy that cannot pay opens the top-up under the pointer, and its offers sell chips for gems: the clicks of a
    /// quick hand that follow, wherever they land in it, spend nothing until it has been in view for a moment.
    /// </summary>
    [Fact]
    public void A_window_that_opens_under_a_burst_of_clicks_takes_none_of_them_until_it_has_settled()
    {
        using var game = Headless
            .Start(
                Saves.AfterTutorial(meat: 2600, gems: 1000)
                    + Saves.WithUnloadBuilding
                    + Saves.WithoutOffers
                    + Saves.Upgraded(EUpgrade.TentaclesCount, 2)
            )
            .Tap("UPGRADE");
        game.Run(0.3f);
        game.Tap("TentaclesCount/Buy");
        Assert.True(game.IsOpen(EScreen.TopUpCurrencyScreen), "The top-up did not open.");

        var offers = Pointing
            .Showing<Button>()
            .Where(button => button.Object.ToString().Contains(nameof(EScreen.TopUpCurrencyScreen)))
            .Where(button => button.Object.Name != "Close")
            .ToList();
        Assert.NotEmpty(offers);
        for (var burst = 0; burst < 3; burst++)
        {
            foreach (var offer in offers)
                game.TapAt(offer.RectTransform.ScreenRect.Center);
        }
        Assert.Equal((1000, 0), (game.Gems, game.Profile.PurpleFlash.Value));

        // A hand that goes on clicking in its rhythm has not looked yet either.
        for (var click = 0; click < 4; click++)
        {
            game.Run(0.4f);
            game.TapAt(offers[0].RectTransform.ScreenRect.Center);
        }
        Assert.Equal((1000, 0), (game.Gems, game.Profile.PurpleFlash.Value));

        game.Run((float)Control.LookingSeconds + 0.1f);
        game.TapAt(offers[0].RectTransform.ScreenRect.Center);
        Assert.NotEqual((1000, 0), (game.Gems, game.Profile.PurpleFlash.Value));
    }
}
