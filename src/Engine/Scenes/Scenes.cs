using Engine.Injection;

namespace Engine;

/// <summary>Loads scenes on top of each other by name. A scene is one tree of objects.</summary>
public static class Scenes
{
    /// <summary>The root for objects that outlive every scene.</summary>
    public static Transform Persistent => Current.Persistent.Transform;

    /// <summary>The root that new objects go under when they are given no parent.</summary>
    public static Transform Active => Current.Active is { IsDestroyed: false } active ? active.Transform : Persistent;

    /// <summary>The persistent root, then the root of each loaded scene in the order of loading.</summary>
    public static IEnumerable<SceneObject> Roots =>
        Current.Loaded.Where(root => !root.IsDestroyed).Prepend(Current.Persistent);

    private static State Current => World.Service<State>();

    public static void Register(string name, Func<SceneObject> build) => Current.Recipes[name] = build;

    public static bool Exists(string name) => Current.Recipes.ContainsKey(name);

    public static SceneObject? Find(string name) => Current.Loaded.Find(root => root.Name == name && !root.IsDestroyed);

    public static bool IsLoaded(string name) => Find(name) is not null;

    public static void SetActive(string name) => Current.Active = Find(name);

    /// <summary>Loads the scene at the start of the next frame.</summary>
    public static void Load(string name) => Current.Loads.Add(new SceneLoad(name, spreadOverFrames: false));

    /// <summary>Loads the scene over the next few frames, so that a loading screen can keep moving.</summary>
    public static SceneLoad LoadAsync(string name)
    {
        var load = new SceneLoad(name, spreadOverFrames: true);
        Current.Loads.Add(load);
        return load;
    }

    public static SceneObject LoadNow(string name) => Start(Build(name));

    /// <summary>Some scene is on its way in.</summary>
    public static bool IsLoading => Current.Loads.Count > 0;

    /// <summary>Ends the scene at the end of the frame, and drops any load of it that is under way.</summary>
    public static void Unload(string name)
    {
        foreach (var load in Current.Loads.Where(load => load.SceneName == name))
            load.Cancel();
        Find(name)?.Destroy();
    }

    /// <summary>Every such component in every scene, inactive objects included.</summary>
    public static IEnumerable<T> FindAll<T>()
        where T : class => Roots.SelectMany(root => root.FindAllInChildren<T>());

    internal static SceneObject Build(string name) =>
        Current.Recipes.TryGetValue(name, out var build)
            ? build().Named(name)
            : throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));

    internal static SceneObject Start(SceneObject root)
    {
        var context = root.Find<SceneContext>();
        context?.Open();
        Current.Loaded.RemoveAll(loaded => loaded.IsDestroyed);
        Current.Loaded.Add(root);
        root.GoLive();
        context?.Container.Initialize();
        return root;
    }

    internal static void AdvanceLoads()
    {
        var loads = Current.Loads;
        for (int i = 0, count = loads.Count; i < count; i++)
            loads[i].Advance();
        loads.RemoveAll(static load => load.IsDone);
    }

    internal static void UnloadAll()
    {
        foreach (var root in Roots.Reverse().ToList())
            root.DestroyNow();
    }

    private sealed class State
    {
        public State() => Persistent.GoLive();

        public SceneObject Persistent { get; } = new("Persistent");
        public Dictionary<string, Func<SceneObject>> Recipes { get; } = [];
        public List<SceneObject> Loaded { get; } = [];
        public List<SceneLoad> Loads { get; } = [];
        public SceneObject? Active { get; set; }
    }
}
