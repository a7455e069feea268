namespace Content;

/// <summary>The scene under all others, which holds the tuning and the services of the whole run.</summary>
internal static class ProjectScene
{
    public const string Name = "Project";

    public static SceneObject Build(RootConfig config) =>
        new SceneObject(Name).With(new SceneContext(), new ConfigsInstaller(config), new ProjectInstaller());
}
