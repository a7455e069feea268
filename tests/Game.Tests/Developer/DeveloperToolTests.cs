/*
 * Works the developer panel, its haptics page, the cheat keys, the frame rate label and the
 * feature activator as a tester would, by tapping and typing. Most tests start a saved game with
 * the developer HUD switched on and open the panel by tapping a corner ten times. The panel stops
 * time while it is open, so tests that need the game to go on close it or load an island first.
 * The activator and the frame rate mean are tried on a bare Stage instead.
 */
namespace Game.Tests;

public sealed class DeveloperToolTests
{
    /// <summary>
    /// The seven meat are a marker: later totals show what a button added and what a restart
    /// brought back. The other settings of the loaded configuration are kept.
    /// </summary>
    private static Headless StartTesting() =>
        Headless.Start(Saves.AfterTutorial(meat: 7), config =>
            config with
            {
                FeatureFlags = config.FeatureFlags with { WithDevHud = true },
            }
        );

    private static Headless TapCorner(Headless game, int times)
    {
        // Taps follow each other without a pause, which is what makes them count as quick. The
        // game is returned so that calls can be chained.
        for (var i = 0; i < times; i++)
            game.TapAt(new Vector2(60, Screen.Height - 60));
        return game;
    }

    private static void Press(Headless game, string key)
    {
        Keyboard.Press(key);
        Keyboard.Release(key);
        game.Step();
    }

    [Fact]
    public void Ten_quick_taps_open_the_panel_and_stop_time()
    {
        using var game = StartTesting();
        // Nine taps, a pause and nine more make eighteen without opening the panel, so the pause
        // starts the count again. The single tap that follows is the tenth of the second run.
        TapCorner(game, 9).Run(1.2f);
        Assert.False(TapCorner(game, 9).Sees("DEVELOPER"));

        TapCorner(game, 1)
            .Screenshot("developer")
            .Tap("Add currency")
            .Tap("Haptics")
            .Screenshot("developer-haptics")
            .Tap("Pulses per second")
            .Tap("HAPTICS/Close");

        // One tap on the currency button adds 100,000 to the seven meat of the save. Time is still
        // stopped, because closing the haptics page leaves the panel open.
        Assert.Equal((0, 100_007), (Time.Scale, game.Meat));
        Assert.Equal(15, game.Get<HapticConfig>().GrassEraseMaxHapticInSecond, 0.001f);
        game.Tap("Level up").Tap("DevHud/Close");
        Assert.Equal((1, 2), (Time.Scale, game.Profile.HeroLevel.Value));
    }

    [Fact]
    public void A_haptics_slider_writes_its_label_as_it_moves_and_is_let_go_with_the_panel()
    {
        using var game = TapCorner(StartTesting(), 10).Tap("Haptics");
        var (config, slider) = (game.Get<HapticConfig>(), game.Find<DevMenuView>().HapticGrassFreq);
        // The label is empty until the slider first moves, so it does not show the value held in
        // the configuration.
        Assert.Equal("", slider.ValueText.Text);
        game.Tap("Pulses per second");
        Assert.Equal(("15.0", 15f), (slider.ValueText.Text, config.GrassEraseMaxHapticInSecond));

        // A single tap is enough to reopen the panel this soon after closing it.
        TapCorner(game.Tap("HAPTICS/Close").Tap("DevHud/Close"), 1).Tap("Haptics");
        slider.Slider.Value = 3;
        // The label still follows the slider, but the configuration keeps 15, because closing the
        // panel ended the slider's hold on it.
        Assert.Equal(("3.0", 15f), (slider.ValueText.Text, config.GrassEraseMaxHapticInSecond));
    }

    [Fact]
    public void A_feature_activator_whose_name_nothing_bears_switches_its_own_object()
    {
        using var stage = new Stage();
        var own = new SceneObject("Own");
        own.Add(
            new FeatureActivator
            {
                Feature = EFeature.Terrain,
                FindTargetByName = true,
                TargetName = "Nowhere",
            }
        );
        var container = stage.Install(binder => binder.Service<Features>().AndSelf(), own);
        stage.Step();

        // No object is called Nowhere, so the switch has to fall back on the object that carries
        // the activator.
        container.Resolve<Features>().State[EFeature.Terrain].Value = false;
        Assert.False(own.ActiveSelf);
    }

    [Fact]
    public void One_tap_soon_after_closing_the_panel_opens_it_again_but_not_after_a_pause()
    {
        // Closing does not clear the count of quick taps, so one more still reaches the limit. A
        // pause of 1.2 seconds does clear it.
        using var game = TapCorner(StartTesting(), 10).Tap("DevHud/Close");
        Assert.True(TapCorner(game, 1).Sees("DEVELOPER"));

        game.Tap("DevHud/Close").Run(1.2f);
        Assert.False(TapCorner(game, 1).Sees("DEVELOPER"));
    }

    [Fact]
    public void The_frame_rate_shows_while_its_switch_is_on()
    {
        using var game = TapCorner(StartTesting(), 10);
        var rate = game.Find<FpsCounter>().Object;
        Assert.True(rate.ActiveSelf);
        game.Tap("Frame rate");
        Assert.False(rate.ActiveSelf);
        game.Tap("Frame rate");
        Assert.True(rate.ActiveSelf);
    }

    [Fact]
    public void A_typed_island_number_is_kept_in_range_and_time_runs_on_arrival()
    {
        using var game = TapCorner(StartTesting(), 10).Tap("Island number");
        Keyboard.Type("42");
        game.Tap("Go to island").RunUntil(() => !game.IsLoading);
        // The typed 42 is brought down to 3, the highest island number accepted here. Time runs
        // again although the panel was never closed by hand.
        Assert.Equal((3, 1), (game.Profile.LevelNumber.Value, Time.Scale));

        TapCorner(game, 10).Tap("Previous island").RunUntil(() => !game.IsLoading);
        Assert.Equal(2, game.Profile.LevelNumber.Value);
    }

    [Fact]
    public void The_switches_hide_the_interface_and_the_robot_and_stop_saving()
    {
        using var game = TapCorner(StartTesting(), 10).Tap("Hide UI").Tap("Robot").Tap("DevHud/Close");
        game.Run(4);
        Assert.False(game.CanTap("Settings") || game.Robot.Transform.Object.ActiveSelf);

        // With the interface hidden, the panel is reached through DevEnableUi, tapped three times
        // before its switches are used again.
        game.Tap("DevEnableUi")
            .Tap("DevEnableUi")
            .Tap("DevEnableUi")
            .Tap("Hide UI")
            .Tap("Robot")
            .Tap("No saving")
            .Run(4);
        // Added after saving was switched off, so the restarted game must show the seven meat of
        // the old save and not 100,007.
        game.Tap("Add currency").Tap("DevHud/Close");

        Assert.True(game.CanTap("Settings"));
        Assert.Equal(7, game.Restart().Meat);
    }

    [Fact]
    public void Deleting_the_save_gives_a_game_that_plays_like_a_first_start()
    {
        using var game = TapCorner(StartTesting(), 10).Tap("Delete save");
        game.RunUntil(() => !game.IsLoading);
        // The currency display is not running at the start of the tutorial, and the first catch
        // below has to start it.
        Assert.Equal(
            (1, true, false),
            (Time.Scale, game.Profile.Tutorial.IsTutorial.Value, game.Find<HudCurrencyView>().IsRunning)
        );

        game.Hunt(1);

        Assert.True(game.Meat > 0 && game.Find<HudCurrencyView>().IsRunning);
        // Exactly one report may match, so sending the event twice would fail as well.
        Assert.Single(game.Reported("level_start"), values => values.Contains("first_human_eaten"));
    }

    [Fact]
    public void In_the_shipped_game_only_the_o_key_does_anything_until_a_test_enables_the_cheats()
    {
        using var game = TapCorner(Headless.Start(Saves.AfterTutorial() + Saves.AtLevel(4)), 10);
        Press(game, "s");
        Press(game, "o");
        // The o key alone accounts for the 500 experience. The ten taps opened nothing, and s gave
        // no meat.
        Assert.Equal((false, 0, 500), (game.Sees("DEVELOPER"), game.Meat, game.Profile.Experience.Value));

        game.Get<IInputManager>().DevCheats.Enable();
        Press(game, "s");
        Press(game, "m");

        Assert.Equal(1_000_000, game.Meat);
        // Between them, the two keys give a million meat and bring each upgrade to one below its
        // MaxLevel.
        Assert.All(game.Get<UpgradesConfig>().Upgrades, pair =>
            Assert.Equal(pair.Value.MaxLevel - 1, game.Profile.Upgrades[pair.Key].Value)
        );
    }

    [Fact]
    public void The_frame_rate_is_the_mean_of_the_last_thirty_frames()
    {
        using var stage = new Stage();
        var label = stage.Add(Content.Kit.Text(""));
        label.Object.Add(new FpsCounter { Text = label });
        var shown = new List<string>();

        stage.Step(1, 0.020f);
        shown.Add(label.Text);
        stage.Step(30, 0.016f);
        // The last thirty frames are 29 of 0.016 and one of 0.100, 0.564 seconds in all, and 30 /
        // 0.564 is 53. Averaging the rates of the single frames would give about 61 instead.
        stage.Step(1, 0.100f);
        shown.Add(label.Text);

        Assert.Equal(["50", "53"], shown);

        // The first round is a warm-up that gets one-time allocations out of the way, so the
        // second must allocate nothing on this thread.
        Unsteady();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Unsteady();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Unsteady()
        {
            // Any thirty frames in a row hold ten long and twenty short ones, 0.54 seconds in all,
            // so the mean settles at about 55.6 a second however uneven the frames are.
            for (var frame = 0; frame < 60; frame++)
                stage.Step(1, frame % 3 == 0 ? 0.030f : 0.012f);
        }
    }
}
