using Content;

namespace Game.Tests;

public sealed class StartUpTests
{
    private static List<string> LoadedScenes => [.. Scenes.Roots.Skip(2).Select(root => root.Name)];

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
        game.Get<IGameSaver>().Flush();
        File.WriteAllBytes(game.Folder["save.dat"], [1, 2, 3]);

        game.CrashRestart().Screenshot("unreadable-save-notice", 1);
        Assert.True(game.Sees(UnreadableSaveNotice.Title) && game.Sees("It is kept as save.dat.bad."));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(game.Folder["save.dat.bad"]));
        Assert.True(game.Profile.Tutorial.IsTutorial.Value);
        game.Tap("CONTINUE").Run(1);
        Assert.False(game.IsOpen(EScreen.FeatureUnlock));

        game.Restart().Run(1);
        Assert.False(game.Sees(UnreadableSaveNotice.Title));
    }

    [Fact]
    public void A_trip_is_announced_first_made_under_the_veil_and_saved()
    {
        using var game = Headless.Start(Saves.AfterTutorial());
        var (level, events) = (game.Get<IGcLevel>(), new List<string>());
        level.OnTravel.Subscribe(to =>
            events.Add($"{game.Profile.LevelNumber.Value} to {to}, veiled {game.IsLoading}")
        );
        level.OnLoadingComplete.Subscribe(() => events.Add($"arrived, veiled {game.IsLoading}"));

        level.TryGoToIslandDelta(+10);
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
        game.Get<IGcLevel>().GoToIsland(0);
        game.Get<IGcLevel>().TryGoToIslandDelta(-1);
        Assert.Equal((1, false), (game.Profile.LevelNumber.Value, game.IsLoading));
    }

    [Fact]
    public void A_reset_loads_every_scene_anew_on_a_new_profile()
    {
        using var game = Headless.Start(Saves.AfterTutorial(meat: 5000) + (profile => profile.LevelNumber.Value = 2));
        var oldMain = Scenes.Find("Main");

        game.Get<IGcLevel>().ResetGame();
        game.Step();
        game.RunUntil(() => !game.IsLoading);

        Assert.True(oldMain!.IsDestroyed);
        Assert.Equal(["Main", "Platform", "Island1"], LoadedScenes);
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
        Assert.Empty(Directory.GetFiles(stage.Folder.Path));
    }
}
