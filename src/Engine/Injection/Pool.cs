namespace Engine.Injection;

/// <summary>A pool as its container sees it.</summary>
public interface IPool
{
    void Fill(Container container);
}

/// <summary>Copies of a template that are lent out and taken back: active while lent, inactive in between.</summary>
public class Pool<T> : IPool
    where T : class, ISceneNode
{
    private readonly Stack<T> _idle = new();
    private Container _container = null!;
    private Transform _group = null!;

    public required Template<T> Template { get; init; }
    public required int InitialSize { get; init; }

    /// <summary>The name of the object that the items live under.</summary>
    public required string Group { get; init; }

    /// <summary>Where the group goes; by default, under the container's object.</summary>
    public Transform? Parent { get; init; }

    /// <summary>Running empty is an error, where other pools grow by one.</summary>
    public bool IsFixedSize { get; init; }

    public int TotalCount { get; private set; }
    public int IdleCount => _idle.Count;

    public T Spawn()
    {
        if (!_idle.TryPop(out var item))
            item = IsFixedSize ? throw new InvalidOperationException($"The pool \"{Group}\" is empty.") : Create();
        item.Object.SetActive(true);
        return item;
    }

    public void Despawn(T item)
    {
        if (_idle.Contains(item))
            throw new InvalidOperationException($"{item.Object} is already back in its pool.");
        OnDespawned(item);
        item.Object.SetActive(false);
        item.Transform.SetParent(_group, keepWorldPose: false);
        _idle.Push(item);
    }

    void IPool.Fill(Container container)
    {
        _container = container;
        _group = new SceneObject(Group).Under(Parent ?? container.Root.Transform).Transform;
        while (TotalCount < InitialSize)
            _idle.Push(Create());
    }

    protected virtual void OnCreated(T item) { }

    protected virtual void OnDespawned(T item) { }

    private T Create()
    {
        var item = _container.Instantiate(Template, _group, active: false);
        TotalCount++;
        OnCreated(item);
        return item;
    }
}

/// <summary>A pool whose items are set up afresh from an argument each time they are lent.</summary>
public abstract class Pool<TArgument, T> : Pool<T>
    where T : class, ISceneNode
{
    public T Spawn(TArgument argument)
    {
        var item = Spawn();
        Reinitialize(argument, item);
        return item;
    }

    protected abstract void Reinitialize(TArgument argument, T item);
}
