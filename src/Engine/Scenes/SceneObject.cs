namespace Engine;

/// <summary>
/// A thing in a scene: a place, components and children. A new object is inert until it is put under a live
/// one, so a whole tree can be built and wired before any of its hooks runs.
/// </summary>
public sealed class SceneObject : ISceneNode
{
    private static readonly Stack<List<Component>> SpareLists = new();
    private readonly List<Component> _components = [];
    private bool _isLiveRoot;

    public SceneObject(string name)
        : this(name, new Transform()) { }

    public SceneObject(string name, Transform transform)
    {
        Name = name;
        Transform = transform;
        transform.Object = this;
    }

    public string Name { get; set; }

    /// <summary>Which colliders and cameras take it in. Its colliders are refiled when it changes.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            foreach (var component in _components)
                (component as Collider)?.MarkMoved();
        }
    }
    public string Tag { get; set; } = "";
    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch, whatever its parents' are.</summary>
    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Counts the deactivations, so that a routine can tell it has lived through one.</summary>
    internal int Deactivations { get; private set; }

    SceneObject ISceneNode.Object => this;

    public void SetActive(bool active)
    {
        var wasActive = ActiveInHierarchy;
        ActiveSelf = active;
        RefreshActivity();
        if (wasActive == ActiveInHierarchy)
            return;
        foreach (var component in _components)
            component.OnSwitched(ActiveInHierarchy);
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this, _components.Count);
        _components.Add(component);
        component.EnsureCreated();
        component.SyncRunning();
        return component;
    }

    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Transform.Parent?.Object.FindInParents<T>();

    /// <summary>The first such component on this object or below it, inactive objects included.</summary>
    public T? FindInChildren<T>()
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < Transform.Children.Count; i++)
            found = Transform.Children[i].Object.FindInChildren<T>();
        return found;
    }

    /// <summary>Every such component on this object or below it in hierarchy order, inactive objects included.</summary>
    public List<T> FindAllInChildren<T>()
        where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    /// <summary>This object and all below it, in hierarchy order.</summary>
    public IEnumerable<SceneObject> Subtree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.Transform.Children.Count - 1; i >= 0; i--)
                pending.Push(next.Transform.Children[i].Object);
        }
    }

    /// <summary>Removes the object and its children at the end of the frame.</summary>
    public void Destroy() => World.Current.Doomed.Enqueue(this);

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.Object}/{Name}" : Name;

    internal void GoLive()
    {
        _isLiveRoot = true;
        Transform.OrderLast();
        RefreshActivity();
    }

    internal void RefreshActivity()
    {
        if (ShouldBeActive() == ActiveInHierarchy)
            return;
        // A hook may switch other objects on or off, so each refresh that is under way keeps a list of its own.
        var affected = SpareLists.TryPop(out var spare) ? spare : [];
        try
        {
            Propagate(affected);
            foreach (var component in affected)
                component.EnsureCreated();
            foreach (var component in affected)
                component.SyncRunning();
        }
        finally
        {
            affected.Clear();
            SpareLists.Push(affected);
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        // Subscriptions end first, so that nothing takes the teardown for an event of the game.
        var components = FindAllInChildren<Component>();
        foreach (var component in components)
            component.EndSubscriptions();
        SetActive(false);
        foreach (var doomed in Subtree())
            doomed.IsDestroyed = true;
        foreach (var component in components)
            component.NotifyDestroyed();
        Transform.SetParent(null, keepWorldPose: false);
    }

    private bool ShouldBeActive() =>
        ActiveSelf && !IsDestroyed && (Transform.Parent?.Object.ActiveInHierarchy ?? _isLiveRoot);

    private void Propagate(List<Component> affected)
    {
        if (ShouldBeActive() == ActiveInHierarchy)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        if (!ActiveInHierarchy)
            Deactivations++;
        affected.AddRange(_components);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.Propagate(affected);
    }

    private void Collect<T>(List<T> found)
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.Collect(found);
    }
}
