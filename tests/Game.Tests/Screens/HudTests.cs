/*
 * Plays a headless game and checks the parts of the screen that lie over play: the wallet, the
 * level, the buttons, the cargo bar, the banners and the windows. Most tests start from Settled, a
 * save past the tutorial with known balances, and add what they need. The layout tests step frame
 * by frame and gather overlaps in a list or set, so that a failure names the labels at fault. The
 * others tap controls by name and use CanTap to tell whether a control can be reached, which also
 * shows when a window covers it.
 */
namespace Game.Tests;

public sealed class HudTests
{
    /// <summary>
    /// Actions on the profile are joined with +, and those added later run after this one, so a
    /// test can override what is set here.
    /// </summary>
    private static readonly Action<GameProfile> Settled = Saves.AfterTutorial(meat: 1250, gems: 40, gears: 12);

    [Theory]
    [InlineData(540, 960)]
    [InlineData(900, 700)]
    public void No_label_over_the_world_stays_under_the_cargo_bar_a_buildings_button_or_the_quest_card(
        int width,
        int height
    )
    {
        using var game = Headless.Start(
            Saves.AfterTutorial(meat: 10) + Saves.WithUnloadBuilding + Saves.WithoutOffers + Saves.At(new(-40, 36))
        );
        // Resized after the start, so the layout has to follow a change of window size in a
        // running game.
        Screen.Resize(width, height);
        // Maps each label to the frame in which it was last covered.
        var (frame, covered) = (0, new Dictionary<GivesWay, int>());
        var seen = new List<string>();
        var robot = game.Robot.Transform;
        // Past the cooks to the gate, and back to the giver of the square, whose button floats over the robot.
        foreach (var goal in (Vector3[])[new(-40, 0, 66), QuestNpcBase.Of(EQuest.Quest_1_2)!.Zone.Transform.Position])
            game.Drive(() => goal, () => Watch() && Vector2.Distance(robot.Position.xz(), goal.xz()) < 1.5f);
        // The robot has stopped by now. The extra second gives labels time to fade before one last
        // look.
        game.Run(1);
        Watch();
        Assert.True(seen.Count == 0, string.Join("\n", seen.Distinct().Take(10)));

        // Returns true in every case, because it stands in the drive's stopping condition and must
        // be run there each time without ending the drive itself.
        bool Watch()
        {
            frame++;
            var button = game.Find<UiEnterBuildingButtonScreen>();
            SceneObject[] above =
            [
                game.Find<QuestlineScreen>().Holder.Object,
                game.Find<HudTrunkView>().CommonTrunk,
                button.Button.Object,
                button.QuestProgress.ProgressContainer,
            ];
            // Only panels that are active take part, so a hidden button covers nothing.
            var panels = above
                .Where(panel => panel.ActiveInHierarchy)
                .Select(panel => ((RectTransform)panel.Transform).ScreenRect)
                .ToList();
            foreach (var label in Scenes.FindAll<GivesWay>().Where(label => label.IsRunning))
            {
                // Measures the parts that can be seen. Transparent graphics and labels without
                // text have rectangles too, but cover nothing that a player could read.
                var graphics = label
                    .Object.FindAllInChildren<Graphic>()
                    .Where(part => part is { IsRunning: true, Alpha: > 0 } and not Label { Text.Length: 0 });
                // A label that has begun to fade has already given way, so only full opacity
                // counts.
                var isShown = label.Object.Get<Canvas>().Opacity >= 1;
                var under = panels.Where(panel =>
                    graphics.Any(part => part.RectTransform.ScreenRect is { Width: > 0 } rect && rect.Overlaps(panel))
                );
                // A panel that moves over a label is seen the frame after.
                if (isShown && under.Any() && covered.GetValueOrDefault(label) == frame - 1)
                    seen.Add($"{label.Object} under {under.First()}");
                // A label covered in frame 7 stores 7, and if it is still covered in frame 8 it is
                // reported. The value -10 matches no earlier frame, so an interruption starts the
                // count again.
                covered[label] = isShown && under.Any() ? frame : -10;
            }
            return true;
        }
    }

    /// <summary>
    /// The banner of a new level pops up as the gates' announcement does, or over play where no gate opens: at no
    /// moment of its pop and fade do its words lie over others, nor its rays over the announcement's words.
    /// </summary>
    [Theory]
    [InlineData(2, 540, 960)]
    [InlineData(2, 1280, 720)]
    [InlineData(5, 540, 960)]
    public void The_level_up_banner_lies_over_no_other_words(int level, int width, int height)
    {
        // Starts one level short, so that setting HeroLevel below is a real change and sets off
        // the banner.
        using var game = Headless.Start(Saves.AfterTutorial() + Saves.AtLevel(level - 1) + Saves.WithoutOffers);
        Screen.Resize(width, height);
        game.Run(1);
        game.Profile.HeroLevel.Value = level;
        // Looked up before the first step, so the same label can be told from the others by
        // identity through all the frames.
        var banner = Scenes.FindAll<Label>().Single(label => label.Text == "LEVEL UP!");
        var rays = banner.Object.Transform.Parent!.Object.FindAllInChildren<Image>()[0];
        var (shownFor, seen) = (0, new HashSet<string>());
        for (var frame = 0; frame < 120; frame++)
        {
            game.Step();
            // The words visible in this frame. Frames before the banner pops up or after it is
            // gone are passed over and do not count towards shownFor.
            var shown = Pointing.Texts().ToHashSet();
            if (!shown.Contains("LEVEL UP!"))
                continue;
            shownFor++;
            // Labels in the world are left out. The text is stripped of its markup before the
            // lookup, because the set holds words as the player sees them.
            var others = Pointing
                .Showing<Label>()
                .Where(other => other != banner && other.Object.FindInParents<Canvas>() is { InWorld: false })
                .Where(other => other.Text.Length > 0 && shown.Contains(RichText.Parse(other.Text).Plain));
            foreach (var other in others)
            {
                var words = Legibility.Drawn(other);
                var isAnnounced = other.Object.FindInParents<UiFeatureUnlockScreen>() is not null;
                // Words of any kind may not overlap the banner's words, while the rays matter only
                // to the announcement: && binds tighter than ||.
                if (words.Overlaps(Legibility.Drawn(banner)) || isAnnounced && IsUnder(rays, words))
                    seen.Add($"{RichText.Parse(other.Text).Plain} at {other.Object}");
            }
        }
        // Without this a banner that failed to appear would pass, as there would be no overlap to
        // find.
        Assert.True(shownFor > 60, "The banner did not show.");
        // Level 2 opens gates and level 5 does not, so the cases cover the banner with the
        // announcement and without it.
        Assert.Equal(level == 2, game.Sees("New gates are open"));
        Assert.Empty(seen);

        // The rays turn in a circle as wide as their picture.
        static bool IsUnder(Image rays, Rect words)
        {
            // The length of the first row of the matrix is the horizontal scale, and turning does
            // not change it. A picture 200 wide at a scale of 1.5 has a radius of 150 on the
            // screen.
            var toScreen = rays.RectTransform.ToScreen;
            var radius = rays.RectTransform.Size.X / 2 * new Vector2(toScreen.M11, toScreen.M12).Length();
            var centre = rays.RectTransform.ScreenRect.Center;
            // Clamping the centre to the rectangle gives the rectangle's closest point. If even
            // that is a radius away or more, the circle covers none of the words.
            var nearest = Vector2.Clamp(centre, words.Min, words.Max);
            return Vector2.Distance(nearest, centre) < radius;
        }
    }

    [Fact]
    public void The_wallet_and_the_level_appear_with_the_first_catch()
    {
        // Starts without a save, so nothing has been caught yet.
        using var game = Headless.Start();
        Assert.False(
            game.Find<HudCurrencyView>().IsRunning || game.Find<HudHeroLevelView>().IsRunning || game.CanTap("UPGRADE")
        );

        game.Hunt(1);
        game.Stop().Screenshot("hud-first-catch");

        Assert.True(game.Find<HudCurrencyView>().IsRunning && game.Find<HudHeroLevelView>().IsRunning);
        // The event must be reported once, not again for later frames or catches.
        Assert.Single(game.Reported("level_start"), values => values.Contains("first_human_eaten"));
    }

    [Theory]
    [InlineData(EQuestState.None, false, false)]
    [InlineData(EQuestState.Opened, false, true)]
    [InlineData(EQuestState.Completed, false, true)]
    [InlineData(EQuestState.Closed, true, true)]
    public void A_restart_keeps_the_buttons_that_the_first_quest_had_brought_and_its_claim_brings_the_rest(
        EQuestState first,
        bool hasStatistics,
        bool hasQuestList
    )
    {
        // The restart makes the buttons come from the saved quest state alone, with no event of
        // the quest to show them. An open or completed quest brings the quest list, and a closed
        // one the statistics and upgrades as well.
        using var game = Headless.Start(Settled + Saves.WithQuest(EQuest.Quest_1, first)).Restart();
        Assert.Equal(
            (hasStatistics, hasQuestList, hasStatistics),
            (game.CanTap("Buttons/Statistics"), game.CanTap("Buttons/Quests"), game.CanTap("UPGRADE"))
        );

        // Closing the quest in a running game must show the rest at once. In the last case it is
        // closed already, and the buttons must simply stay.
        game.Get<IGcQuests>().Close(EQuest.Quest_1);
        Assert.All(game.Find<HudObjectsOpener>().Hud, button => Assert.True(button.ActiveSelf));
    }

    [Fact]
    public void The_cargo_bar_shows_over_play_and_hides_under_screens_and_feature_looks()
    {
        using var game = Headless.Start(Settled + Saves.WithoutOffers + Saves.WithUnloadBuilding);
        var (bar, navigator) = (game.Find<HudTrunkView>().Object, game.Get<IUiNavigator>());
        Assert.True(bar.ActiveSelf, "The bar is missing from play.");

        game.DriveInto(EBuilding.Upgrade).Run(0.5f);
        Assert.False(bar.ActiveSelf, "The bar shows over the upgrade screen.");
        game.Tap("Upgrade/Close").Run(0.5f);
        Assert.True(bar.ActiveSelf, "The bar stays away after the workshop's screen is put away.");
        // UPGRADES is the button of the workshop, where the robot still stands. UPGRADE, used
        // further down, is the one on the HUD and works away from the building.
        game.Tap("UPGRADES").Run(0.5f);
        Assert.True(game.IsOpen(EScreen.Upgrade), "The workshop's screen cannot be opened again in place.");
        game.Tap("Upgrade/Close").Run(0.5f);
        game.DriveOut().Run(0.5f);
        Assert.True(bar.ActiveSelf, "The bar stays away after the robot leaves the workshop.");

        game.Tap("UPGRADE").Run(0.5f);
        Assert.Equal((EScreen.Upgrade, false), (navigator.Screen.CurrentValue, bar.ActiveSelf));
        game.Tap("Upgrade/Close").Run(0.5f);
        Assert.True(bar.ActiveSelf);

        // Changes the camera without opening a screen, so the bar has to follow the camera as well
        // as the navigator.
        game.Get<ICameraController>().ActivateCamera(ECamera.GameFeatureCustom);
        game.Run(0.5f);
        Assert.False(bar.ActiveSelf, "The bar shows under a feature look.");
    }

    [Fact]
    public void Each_counter_of_the_wallet_is_as_wide_as_its_number_whenever_it_changes()
    {
        using var game = Headless.Start(Settled);
        var view = game.Find<HudCurrencyView>();
        var (meat, gems) = (view.SoftCurrencyText, view.HardCurrencyText);
        Assert.Equal(WidthFor(meat), Cell(meat), 0.5f);
        // Kept from before the change, to show below that the cell has really grown.
        var narrow = Cell(gems);

        // 123,456,789 is shortened and rounded to 123.46M, and 1,250 to 1.25K.
        game.Profile.SoftCurrency.Value = 123_456_789;
        game.Profile.HardCurrency.Value = 1_250;
        // A single frame must be enough for the new width, or the number would spill out of its
        // cell for a moment.
        game.Step();
        game.Screenshot("hud-wallet-wide");

        Assert.Equal(("123.46M", "1.25K"), (meat.Text, gems.Text));
        Assert.All([meat, gems], label => Assert.Equal(WidthFor(label), Cell(label), 0.5f));
        Assert.True(Cell(gems) > narrow);
        // Rules out making the number fit by shrinking its letters.
        Assert.All([meat, gems], label => Assert.Equal(label.FontSize, label.Layout.FontSize));

        static float Cell(Label label) => label.Transform.Parent!.RectTransform.Size.X;
        // The expected width is the text's natural width plus the insets on both sides.
        static float WidthFor(Label label) => Content.Kit.CounterTextInsets.Total.X + label.PreferredWidth;
    }

    [Fact]
    public void A_switch_in_the_settings_is_kept_across_a_restart()
    {
        // The music starts switched on, so the one tap turns it off and the restart must find it
        // off.
        using var game = Headless.Start(Settled + (profile => profile.SettingsProfile.OnMusicActive.Value = true));
        game.Screenshot("hud").Tap("Settings").Screenshot("settings").Tap("Music").Tap("Settings/Close");
        Assert.False(game.Restart().Get<ISettingsService>().IsMusicActive());
    }

    [Fact]
    public void A_window_blocks_the_joystick_until_it_is_closed_and_takes_no_clicks_while_it_fades()
    {
        using var game = Headless.Start(Settled);
        game.Tap("Statistics").Screenshot("statistics");
        Assert.False(game.CanTap("Stick"));

        game.Tap("Statistics/Close");
        // Right after the tap the window is still open while it fades, yet its close button is out
        // of reach already, so a second tap cannot hit it.
        Assert.True(game.IsOpen(EScreen.Statistics));
        Assert.False(game.CanTap("Statistics/Close"));

        // A fifth of a second is enough for the fade to end and the joystick to be free.
        game.Run(0.2f);
        Assert.True(game.CanTap("Stick"));
    }

    [Fact]
    public void A_screen_closed_and_reopened_within_its_fade_ends_closed()
    {
        using var game = Headless.Start(Settled).Tap("Statistics");
        var navigator = game.Get<IUiNavigator>();
        game.Run(0.3f);
        // No frame passes between the two calls, so the screen is opened again while its fade has
        // barely begun. The navigator then names it as current, but the screen itself ends up
        // closed.
        navigator.Close(EScreen.Statistics);
        navigator.Open(EScreen.Statistics);
        game.Run(0.3f);
        Assert.Equal((EScreen.Statistics, false), (navigator.Screen.CurrentValue, game.IsOpen(EScreen.Statistics)));
    }

    [Fact]
    public void Coins_share_a_total_exactly_and_a_second_burst_in_flight_is_dropped()
    {
        using var game = Headless.Start(Settled);
        var (wallet, shares, ended) = (game.Get<IHudCurrencyView>(), new List<int>(), 0);

        // 1000 does not divide by 13: 76 for each coin makes 988, so the other 12 have to be
        // spread over the shares for the sum to come out.
        wallet.PlaySoftCurrencyReward(13, 1000, shares.Add, () => ended++);
        wallet.PlaySoftCurrencyReward(13, 1000, shares.Add, () => ended++);
        game.Run(2);

        // A second burst that was let in would make 26 shares, 2000 in total and two endings. The
        // dropped one must not call its ending either.
        Assert.Equal((13, 1000, 1), (shares.Count, shares.Sum(), ended));
    }

    [Fact]
    public void The_first_visit_to_the_upgrades_ends_with_a_look_at_the_gate_of_level_two()
    {
        // With the flag false the game treats the next visit to the upgrades as the first.
        using var game = Headless.Start(Settled + (profile => profile.Analytics.IsFirstOpenUpgrades = false));
        game.Tap("UPGRADE").Tap("Upgrade/Close").Screenshot("door-lesson", settleSeconds: 2);
        Assert.True(game.Sees("Reach level 2 to unlock a new room"));

        // The second visit brings no lesson, so the joystick is free again without another
        // CONTINUE.
        game.Tap("CONTINUE").Tap("UPGRADE").Tap("Upgrade/Close").Run(1);
        Assert.True(game.CanTap("Stick"));
    }

    [Fact]
    public void On_an_island_without_that_gate_the_lesson_is_passed_over()
    {
        using var game = Headless.Start(Settled + (profile => profile.Analytics.IsFirstOpenUpgrades = false));
        // Moves to an island that lacks the gate while the lesson is still due. Looking for the
        // gate must not leave the player stuck, so the joystick has to be free with no CONTINUE
        // tapped.
        game.Get<IGcLevel>().GoToIsland(2);
        game.Tap("UPGRADE").Tap("Upgrade/Close").Run(1);
        Assert.True(game.CanTap("Stick"));
    }

    [Theory, InlineData(0), InlineData(68)]
    public void The_banner_comes_with_level_two_and_leaves_the_hud_within_reach(float bottomInset)
    {
        using var game = Headless.Start(
            Settled + Saves.AtLevel(2) + Saves.WithUnloadBuilding,
            bottomInset: bottomInset
        );
        // Waits for the banner to be within reach, not merely present, so its rectangle is
        // measured where a player could tap it.
        game.RunUntil(() => game.CanTap("Banner"));
        game.Screenshot(bottomInset == 0 ? "hud-banner" : "hud-banner-over-inset");
        var banner = Pointing.Reachable().First(control => control.Object.Name == "Banner").RectTransform.ScreenRect;
        // The upgrade button has to stay clear of the banner with the bottom inset and without it.
        Assert.False(game.Find<UpgradeEnterView>().RectTransform.ScreenRect.Overlaps(banner));
    }
}
