using Content.Islands;

namespace Content;

/// <summary>Starts the game in the running world.</summary>
public static class TendrilGame
{
    /// <exception cref="ConfigException">The tuning names a scene or a product that does not exist.</exception>
    public static void Launch(RootConfig config, LocalServices services)
    {
        RegisterScenes(config);
        services.Verify(config);
        services.Provide();
        Vantrel.Master.Startup.OnLoad();
        Scenes.LoadNow(config.Scenes.Splash);
    }

    /// <summary>
    /// Makes the scenes known by name, without loading any. The developer's test scene is among them, though nothing
    /// in the game loads it.
    /// </summary>
    /// <exception cref="ConfigException">The tuning names a scene that does not exist.</exception>
    public static void RegisterScenes(RootConfig config)
    {
        Scenes.Register(ProjectScene.Name, () => ProjectScene.Build(config));
        Scenes.Register("Splash", SplashScene.Build);
        Scenes.Register("Main", () => MainScene.Build(config));
        Scenes.Register("Platform", () => PlatformScene.Build(config));
        Scenes.Register("Island1", () => HomeIsland.Build(config));
        Scenes.Register("Island2", () => DesertIsland.Ground.Build(config));
        Scenes.Register("Island3", () => SnowIsland.Ground.Build(config));
        Scenes.Register(TestScene.Name, () => TestScene.Build(config));
        ConfigChecks.VerifyScenes(config);
    }

    /// <summary>
    /// Starts laying out the land on another thread, so that no trip has to wait for it. It needs no tuning, so it
    /// can begin before the game is launched.
    /// </summary>
    public static void PrepareIslands() =>
        Task.Run(() =>
        {
            HomeIsland.Prepare();
            DesertIsland.Ground.Prepare();
            SnowIsland.Ground.Prepare();
        });
}
