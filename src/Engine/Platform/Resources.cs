namespace Engine;

/// <summary>Assets by name, for code that lies below the content and runs before any container.</summary>
public static class Resources
{
    private static Dictionary<string, object> Assets => World.Service<State>().Assets;

    public static void Register(string name, object asset) => Assets[name] = asset;

    public static T Load<T>(string name)
        where T : class =>
        Assets.GetValueOrDefault(name) as T
        ?? throw new InvalidOperationException($"There is no {typeof(T).Name} named \"{name}\".");

    private sealed class State
    {
        public Dictionary<string, object> Assets { get; } = [];
    }
}
