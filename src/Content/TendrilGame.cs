using Content.Islands;

namespace Content;

/// <summary>Starts the game in the running world.</summary>
public static class TendrilGame
{
    /// <exception cref="ConfigException">The tuning names a scene or a product that does not exist.</exception>
    public static void Launch(RootConfig config)
    {
        Scenes.Register(ProjectScene.Name, () => ProjectScene.Build(config));
        Scenes.Register("Splash", SplashScene.Build);
        Scenes.Register("Main", () => MainScene.Build(config));
        Scenes.Register("Platform", () => PlatformScene.Build(config));
        Scenes.Register("Island1", () => HomeIsland.Build(config));
        Scenes.Register("Island2", () => IslandScene.Build(config));
        Scenes.Register("Island3", () => IslandScene.Build(config));
        ConfigChecks.VerifyScenes(config);

        LocalServices.Load(config).Provide();
        Vantrel.Master.Startup.OnLoad();
        Scenes.LoadNow(config.Scenes.Splash);
    }
}
