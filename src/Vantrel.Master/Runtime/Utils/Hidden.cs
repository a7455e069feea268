namespace Vantrel.Master;

/// <summary>The package's own components, each made on first use and left alone by scene changes.</summary>
internal static class Hidden
{
    public static T Instance<T>()
        where T : Component, new() =>
        World.Find<T>() ?? World.Provide(new SceneObject(typeof(T).Name).Add(new T())).Under(Scenes.Persistent);
}
