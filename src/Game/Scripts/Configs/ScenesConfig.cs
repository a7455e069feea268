namespace Game.Configs;

/// <summary>The scenes that make up the game.</summary>
public sealed record ScenesConfig
{
    public float SplashScreenTime { get; init; }
    public required SceneField Splash { get; init; }
    public required SceneField Main { get; init; }
    public required SceneField Platform { get; init; }

    /// <summary>Island 1 first.</summary>
    public required List<SceneField> Islands { get; init; }
}

/// <summary>A reference to a scene, by the name that it is loaded with.</summary>
public sealed record SceneField(string SceneName)
{
    public static implicit operator string(SceneField scene) => scene.SceneName;
}
