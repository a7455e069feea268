namespace Engine.Injection;

/// <summary>What an installer writes a container's contents with. Binding order is initialise and tick order.</summary>
public sealed class Binder
{
    private readonly Container _container;
    private readonly List<IOffer> _offers = [];
    private readonly HashSet<Type> _listed = [];

    internal Binder(Container container) => _container = container;

    internal List<Binding> Bindings { get; } = [];
    internal List<object> Guests { get; } = [];
    internal List<IPool> Pools { get; } = [];

    /// <summary>A plain class, created once and offered as each of its interfaces.</summary>
    public Binding Service<T>()
        where T : class => Service(typeof(T));

    public Binding Service(Type type) => Add(new Binding(_container, type, null));

    /// <summary>The first such component under the container's object, offered as each of its interfaces.</summary>
    public Binding Found<T>()
        where T : class
    {
        var found = _container.Root.FindInChildren<T>()
            ?? throw new InvalidOperationException($"{_container.Root} holds no {typeof(T).Name}.");
        return Add(new Binding(_container, found.GetType(), found));
    }

    /// <summary>
    /// Every such component under the container's object, each offered as its interfaces. One asked for alone is the
    /// last found; a list holds them all.
    /// </summary>
    public void EveryFound<T>()
        where T : class
    {
        foreach (var found in _container.Root.FindAllInChildren<T>())
            Add(new Binding(_container, found.GetType(), found));
    }

    /// <summary>Every such component under the container's object, to be asked for as a read-only list.</summary>
    public void AllFound<T>()
        where T : class
    {
        _listed.Add(typeof(T));
        foreach (var found in _container.Root.FindAllInChildren<T>())
            Instance(found);
    }

    /// <summary>A component on a new object of its own, offered as each of its interfaces.</summary>
    public Binding OnNewObject<T>()
        where T : Component, new() =>
        Add(new Binding(_container, typeof(T), new SceneObject(typeof(T).Name).Under(_container.Root).Add(new T())));

    /// <summary>A ready value, offered as <typeparamref name="T"/>.</summary>
    public void Instance<T>(T value)
        where T : notnull => _offers.Add(new GivenOffer(typeof(T), value));

    /// <summary>A new value for everyone who asks.</summary>
    public void Transient<T>(Func<T> create)
        where T : notnull => _offers.Add(new MadeOffer(typeof(T), () => create()));

    /// <summary>A value that this container does not offer itself; each one below works it out once.</summary>
    public void InEachChild<T>(Func<Container, T> resolve)
        where T : notnull => _offers.Add(new PerChildOffer(typeof(T), _container, asking => resolve(asking)));

    /// <summary>A pool, offered as its own class and filled once the container is ready.</summary>
    public void Pool<TPool>(TPool pool)
        where TPool : class, IPool
    {
        Instance(pool);
        Pools.Add(pool);
    }

    /// <summary>Has this container fill the injected fields of something that lives elsewhere.</summary>
    public void QueueForInjection(object guest) => Guests.Add(guest);

    /// <summary>What each type is offered as, in binding order.</summary>
    internal Dictionary<Type, List<IOffer>> Offers()
    {
        var offers = new Dictionary<Type, List<IOffer>>();
        foreach (var offer in _offers)
        foreach (var contract in offer.Contracts(_listed))
        {
            if (!offers.TryGetValue(contract, out var list))
                offers[contract] = list = [];
            list.Add(offer);
        }
        return offers;
    }

    private Binding Add(Binding binding)
    {
        Bindings.Add(binding);
        _offers.Add(binding);
        return binding;
    }
}
