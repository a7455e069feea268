namespace Content;

/// <summary>What travels with the player: the robot and the cameras that film it.</summary>
internal static class PlatformScene
{
    public static SceneObject Build(RootConfig config) =>
        new SceneObject("Platform")
            .With(new SceneContext { ParentScene = config.Scenes.Main }, new PlatformSceneInstaller())
            .Holding(new SceneObject("Buildings Zone").With(new BuildingsZone()));
}
