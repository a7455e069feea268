/*
 * Checks how the game starts, travels between islands, resets, and recovers from a save it cannot
 * read. The tests work on real files in the game's folder: they flush the save, damage save.dat,
 * restart and then look at both the screen and the disk. The unreadable-save notice is followed
 * across several starts, since it is owed until the player presses CONTINUE. Scene checks compare
 * the names of the loaded roots in order.
 */
using Content;

namespace Game.Tests;

public sealed class StartUpTests
{
    /// <summary>
    /// The first two roots are not among the scenes compared here, so they are skipped.
    /// </summary>
    private static List<string> LoadedScenes => [.. Scenes.Roots.Skip(2).Select(root => root.Name)];

    /// <summary>
    /// There are three islands. A number past the last wraps round, so 5 opens Island2 (5 - 3),
    /// while one below 1 opens the first.
    /// </summary>
    [Theory]
    [InlineData(1, "Island1")]
    [InlineData(3, "Island3")]
    [InlineData(5, "Island2")]
    [InlineData(-4, "Island1")]
    public void The_game_starts_on_the_saved_island(int saved, string scene)
    {
        using var game = Headless.Start(profile => profile.LevelNumber.Value = saved);
        Assert.Equal(["Main", "Platform", scene], LoadedScenes);
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_kept_aside_and_the_player_is_told_once_of_the_fresh_start()
    {
        using var game = Headless.Start(Saves.AfterTutorial(meat: 5_000));
        // The flush puts a played game's save on the disk before the next line overwrites it with
        // bytes that are no save.
        game.Get<IGameSaver>().Flush();
        File.WriteAllBytes(game.Folder["save.dat"], [1, 2, 3]);

        game.CrashRestart().Screenshot("unreadable-save-notice", 1);
        Assert.True(game.Sees(UnreadableSaveNotice.Title) && game.Sees("It is kept as save.dat.bad."));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(game.Folder["save.dat.bad"]));
        // The old save was past the tutorial, so being in it again shows that the profile is new.
        Assert.True(game.Profile.Tutorial.IsTutorial.Value);
        game.Tap("CONTINUE").Run(1);
        Assert.False(game.IsOpen(EScreen.FeatureUnlock));

        game.Restart().Run(1);
        Assert.False(game.Sees(UnreadableSaveNotice.Title));
    }

    /// <summary>Each damages the save of a game that has been played, the last in a way that the disk refuses to fix.</summary>
    [Theory]
    [InlineData("beside an earlier one", "It is kept as save.dat.bad1.")]
    [InlineData("that is a link to nowhere", "It is kept as save.dat.bad.")]
    [InlineData("that the disk will not move", "It is still save.dat, and will be kept aside before the game saves.")]
    public void The_notice_of_an_unreadable_save_names_the_file_that_holds_it_until_the_player_presses_on(
        string save,
        string where
    )
    {
        // The disk is handed over at the start but fails nothing until Fails is set below.
        var disk = new FaultyFileSystem();
        using var game = Headless.Start(Saves.AfterTutorial(meat: 5_000), disk: disk);
        game.Get<IGameSaver>().Flush();
        var path = game.Folder["save.dat"];
        File.WriteAllBytes(path, [1, 2, 3]);
        // With save.dat.bad already taken, the new file must go to save.dat.bad1 and not replace
        // the earlier one.
        if (save == "beside an earlier one")
            File.WriteAllBytes(path + ".bad", [9]);
        if (save == "that is a link to nowhere")
        {
            // Opening such a link finds no file, yet the game must treat it as an unreadable save
            // and not as a first start.
            File.Delete(path);
            File.CreateSymbolicLink(path, game.Folder["gone.dat"]);
        }
        // Only moves to the set-aside names are refused; other file operations go on working.
        if (save == "that the disk will not move")
            disk.Fails = (operation, to) => operation == "Move" && Path.GetFileName(to).StartsWith("save.dat.bad");

        game.CrashRestart().Run(1);
        Assert.True(game.Sees(UnreadableSaveNotice.Title) && game.Sees(where));
        // Killed before the player has pressed on, it is owed at the next start, wherever the save is by then.
        game.CrashRestart().Run(1);
        Assert.True(game.Sees(where));
        if (save == "that the disk will not move")
        {
            // After two starts the bytes must still be in save.dat, as nothing may overwrite them
            // before they are kept aside.
            Assert.Equal([1, 2, 3], File.ReadAllBytes(path));
            return;
        }
        game.Tap("CONTINUE").Run(1);
        game.Restart().Run(1);
        Assert.False(game.Sees(UnreadableSaveNotice.Title));
    }

    [Fact]
    public void The_notice_of_an_unreadable_save_waits_for_the_daily_reward_of_a_plan_that_the_store_gives_back()
    {
        // The plan is recorded in the store's ledger and not in save.dat, so it outlasts the
        // damaged save and brings its daily reward to the new profile.
        using var game = Headless.Start(Saves.AfterTutorial(), sold: ledger =>
            ledger.Finish(
                ledger.Record("WeekSubscription", new DateTime(2027, 3, 10, 8, 0, 0, DateTimeKind.Utc)).Id,
                true
            )
        );
        game.Get<IGameSaver>().Flush();
        File.WriteAllBytes(game.Folder["save.dat"], [1, 2, 3]);

        game.CrashRestart().Run(1);
        Assert.True(game.IsOpen(EScreen.DailyReward));
        Assert.False(game.IsOpen(EScreen.FeatureUnlock));
        game.Tap("COLLECT").Run(1);
        Assert.True(game.Sees(UnreadableSaveNotice.Title));
    }

    [Fact]
    public void A_trip_is_announced_first_made_under_the_veil_and_saved()
    {
        using var game = Headless.Start(Saves.AfterTutorial());
        var (level, events) = (game.Get<IGcLevel>(), new List<string>());
        // The saved number is noted along with the target to show that the announcement comes
        // while it is still the old island's.
        level.OnTravel.Subscribe(to =>
            events.Add($"{game.Profile.LevelNumber.Value} to {to}, veiled {game.IsLoading}")
        );
        level.OnLoadingComplete.Subscribe(() => events.Add($"arrived, veiled {game.IsLoading}"));

        // Ten islands on from the first is past the end, so the trip stops at the third and last.
        level.TryGoToIslandDelta(+10);
        // The short settling time takes the picture while the veil is still up.
        game.Screenshot("loading", settleSeconds: 0.03f).RunUntil(() => !game.IsLoading);

        Assert.Equal(["1 to 3, veiled True", "arrived, veiled False"], events);
        Assert.True(level.IsFinalLevel);
        Assert.Equal(["Main", "Platform", "Island3"], LoadedScenes);
        Assert.Equal(3, game.Restart().Profile.LevelNumber.Value);
    }

    [Fact]
    public void A_trip_to_an_island_below_the_first_is_refused()
    {
        using var game = Headless.Start();
        // Both calls ask for island 0: one by number, the other as 1 - 1.
        game.Get<IGcLevel>().GoToIsland(0);
        game.Get<IGcLevel>().TryGoToIslandDelta(-1);
        Assert.Equal((1, false), (game.Profile.LevelNumber.Value, game.IsLoading));
    }

    [Fact]
    public void A_reset_loads_every_scene_anew_on_a_new_profile()
    {
        using var game = Headless.Start(Saves.AfterTutorial(meat: 5000) + (profile => profile.LevelNumber.Value = 2));
        // The old root is held on to, because a new scene of the same name will answer to Find
        // afterwards.
        var oldMain = Scenes.Find("Main");

        game.Get<IGcLevel>().ResetGame();
        // One step lets the reset get under way before the wait for loading to end.
        game.Step();
        game.RunUntil(() => !game.IsLoading);

        Assert.True(oldMain!.IsDestroyed);
        Assert.Equal(["Main", "Platform", "Island1"], LoadedScenes);
        // The service container must hand out the new profile too, not the one from before the
        // reset.
        Assert.Same(game.Profile, game.Get<GameProfile>());
        Assert.True(game.Profile.Tutorial.IsTutorial.Value);
    }

    [Fact]
    public void A_scene_that_does_not_exist_stops_the_start_before_the_save_is_touched()
    {
        using var stage = new Stage();
        var config = ConfigLoader.Load();
        config.ScenesNormal.Islands.Add(new SceneField("Atlantis"));

        var refusal = Assert.Throws<ConfigException>(() => TendrilGame.Launch(config, LocalServices.Read()));

        Assert.Matches("ScenesNormal.*Islands.*Atlantis", refusal.Message);
        // The refusal has to come before any file is written, so the folder is still empty.
        Assert.Empty(Directory.GetFiles(stage.Folder.Path));
    }
}
