/*
 * Resolves and injects services for one object tree, asking its own offers first and then those of
 * its ancestors. The constructor runs the installers and fixes the offers; Assemble then injects
 * the tree and creates what is due, Initialize starts the services and collects their tick
 * methods, and Tick calls those. Until Initialize has run, Tick has nothing to call. Dispose ends
 * the child containers before this one's own services.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Engine.Injection;

/// <summary>
/// The services of one scene or one object. It sees everything its ancestors offer, but initialises, ticks and
/// disposes only what was bound in it.
/// </summary>
public sealed class Container : IDisposable
{
    /// <summary>
    /// Shared by all containers, so that a type's fields are looked up by reflection once.
    /// </summary>
    private static readonly Dictionary<Type, (FieldInfo Field, bool Optional)[]> InjectedFields = [];
    private static readonly Type[] ListTypes =
    [
        typeof(IEnumerable<>),
        typeof(IReadOnlyList<>),
        typeof(IReadOnlyCollection<>),
    ];
    private readonly Container? _parent;
    private readonly List<Container> _children = [];
    private readonly Binder _binder;
    private readonly Dictionary<Type, List<IOffer>> _offers;
    private Dictionary<IOffer, object>? _remembered;
    private Action[] _ticks = [];
    private Action[] _fixedTicks = [];
    private Action[] _lateTicks = [];
    private bool _isDisposed;

    internal Container(SceneObject root, Container? parent, IEnumerable<Installer> installers)
    {
        Root = root;
        _parent = parent;
        _binder = new Binder(this);
        foreach (var installer in installers)
        {
            // The parent does the injecting because this container has no offers until its
            // installers have all run.
            parent?.Inject(installer);
            installer.Install(_binder);
        }
        // Taken once: what is bound after this point is not found by lookups.
        _offers = _binder.Offers();
        parent?._children.Add(this);
    }

    public SceneObject Root { get; }

    internal static FramePhase[] Phases { get; } = [FramePhase.FixedTick, FramePhase.Tick, FramePhase.LateTick];

    /// <summary>
    /// What the nearest container up to the root offers as this type, the last it was bound to there. A list, array or
    /// enumerable of a type holds everything offered as it, the root's first.
    /// </summary>
    public T Resolve<T>()
        where T : notnull =>
        TryResolve(typeof(T), out var value)
            ? (T)value
            : throw new InvalidOperationException($"Nothing under {Root} is bound for {typeof(T).Name}.");

    public T? ResolveOptional<T>()
        where T : class => TryResolve(typeof(T), out var value) ? (T)value : null;

    internal bool TryResolve(Type type, [NotNullWhen(true)] out object? value)
    {
        if (OffersOf(type) is { } offers)
        {
            // The last binding wins: with A and then B bound, B is returned. The offer is handed
            // the container that asks, not the one that holds it, so an ancestor's per-child offer
            // can work out a value for this one.
            value = offers[^1].Get(this);
            return true;
        }
        // Reached only when nothing is bound for the type itself, so a bound list takes precedence
        // over a collected one. A list type with no offers gives an empty array, which still
        // counts as found.
        value = type == typeof(Container) ? this : ListOf(type);
        return value is not null;
    }

    /// <summary>Whether <see cref="TryResolve"/> would find something, without making it.</summary>
    internal bool CanResolve(Type type) =>
        type == typeof(Container) || ElementOf(type) is not null || OffersOf(type) is not null;

    /// <summary>What an offer of an ancestor made for this container alone.</summary>
    internal object Remembered(IOffer offer, Func<Container, object> make)
    {
        _remembered ??= [];
        // The value is stored only after make returns, so a failed attempt is repeated at the next
        // request.
        if (!_remembered.TryGetValue(offer, out var value))
            _remembered[offer] = value = make(this);
        return value;
    }

    /// <summary>Fills the target's <see cref="InjectAttribute"/> fields.</summary>
    public void Inject(object target)
    {
        // A missing required field throws at once: fields before it stay filled, and OnInjected is
        // not called.
        foreach (var (field, optional) in FieldsOf(target.GetType()))
        {
            if (TryResolve(field.FieldType, out var value))
                field.SetValue(target, value);
            else if (!optional)
                throw new InvalidOperationException(
                    $"Nothing under {Root} is bound for {target.GetType().Name}.{field.Name}."
                );
        }
        (target as Component)?.OnInjected();
    }

    /// <summary>Builds a copy of the template, injects it and puts it under the parent, or this container's object.</summary>
    public T Instantiate<T>(Template<T> template, Transform? parent = null, bool active = true)
        where T : ISceneNode
    {
        // The copy joins its parent last, after its components are injected and its nested
        // containers assembled. Services come from this container, even when the given parent lies
        // under another one.
        var copy = template.Build();
        if (!active)
            copy.Inactive();
        var nested = new List<ObjectInstaller>();
        InjectTree(copy.Object, nested);
        OpenAll(nested);
        return copy.Under(parent ?? Root.Transform);
    }

    public void Dispose()
    {
        if (_isDisposed)
            return;
        // Set before anything is disposed, so a service that disposes its container again in turn
        // returns at once.
        _isDisposed = true;
        _ticks = _fixedTicks = _lateTicks = [];
        // Each child takes itself out of this list as it ends, which is what finishes the loop.
        // The newest goes first.
        while (_children.Count > 0)
            _children[^1].Dispose();
        // Reverse binding order; services that were never created are skipped.
        foreach (var service in Managed<IDisposable>().Reverse())
            Log.Guard(service, static service => service.Dispose());
        _parent?._children.Remove(this);
    }

    /// <summary>Injects the objects, creates the services, opens the containers below and fills the pools.</summary>
    internal void Assemble()
    {
        // Injecting the tree already creates the services its fields ask for, along with whatever
        // their constructors need. Nested containers are only collected here and open after this
        // one's due services exist, since they may draw on them.
        var nested = new List<ObjectInstaller>();
        InjectTree(Root, nested);
        foreach (var guest in _binder.Guests)
            Inject(guest);
        // Makes what injection has not: services with a lifecycle or marked AtOnce. The rest wait
        // until something asks.
        foreach (var binding in _binder.Bindings)
            binding.CreateIfDue();
        OpenAll(nested);
        foreach (var pool in _binder.Pools)
            pool.Fill(this);
    }

    internal void Initialize()
    {
        foreach (var service in Managed<IInitializable>())
            Log.Guard(service, static service => service.Initialize());
        // Collected after every Initialize call, in binding order.
        _ticks = [.. Managed<ITickable>().Select(service => (Action)service.Tick)];
        _fixedTicks = [.. Managed<IFixedTickable>().Select(service => (Action)service.FixedTick)];
        _lateTicks = [.. Managed<ILateTickable>().Select(service => (Action)service.LateTick)];
    }

    internal void Tick(FramePhase phase)
    {
        var ticks = phase switch
        {
            FramePhase.Tick => _ticks,
            FramePhase.FixedTick => _fixedTicks,
            _ => _lateTicks,
        };
        foreach (var tick in ticks)
            Log.Guard(tick, static tick => tick());
    }

    private static (FieldInfo Field, bool Optional)[] FieldsOf(Type? type)
    {
        if (type is null)
            return [];
        if (InjectedFields.TryGetValue(type, out var fields))
            return fields;
        // Reflection leaves a base class's private fields out of a derived type's, so each class
        // is asked for its own declared fields only, and the recursion adds the base's in front.
        // DeclaredOnly also keeps inherited public fields from appearing twice.
        var declared =
            from field in type.GetFields(
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
            )
            let inject = field.GetCustomAttribute<InjectAttribute>()
            where inject is not null
            select (field, inject.Optional);
        return InjectedFields[type] = [.. FieldsOf(type.BaseType), .. declared];
    }

    private IEnumerable<T> Managed<T>() => _binder.Bindings.Select(binding => binding.Managed).OfType<T>();

    private List<IOffer>? OffersOf(Type type)
    {
        // The nearest container with an offer hides those above: if the parent binds two and this
        // one binds one, only this one's is seen. ListOf gathers all three instead.
        for (var container = this; container is not null; container = container._parent)
        {
            if (container._offers.TryGetValue(type, out var offers))
                return offers;
        }
        return null;
    }

    private static Type? ElementOf(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.IsGenericType && ListTypes.Contains(type.GetGenericTypeDefinition()) ? type.GetGenericArguments()[0]
        : null;

    private Array? ListOf(Type type)
    {
        if (ElementOf(type) is not { } element)
            return null;
        // Pushed from here up to the root, the stack is read back root first: with A and B in the
        // root and C here, the list is A, B, C.
        var lineage = new Stack<Container>();
        for (var container = this; container is not null; container = container._parent)
            lineage.Push(container);
        var items = lineage
            .SelectMany(container => container._offers.GetValueOrDefault(element) ?? [])
            .Select(offer => offer.Get(this))
            .ToArray();
        // An array of the exact element type is needed, as an object array could not be assigned
        // to a field of type T[].
        var list = Array.CreateInstance(element, items.Length);
        Array.Copy(items, list, items.Length);
        return list;
    }

    private void OpenAll(List<ObjectInstaller> nested)
    {
        foreach (var installer in nested)
            installer.Open(this);
    }

    private void InjectTree(SceneObject target, List<ObjectInstaller> nested)
    {
        // An object with its own installer is left, with all below it, to that installer's
        // container. Root is exempt because an ObjectInstaller sits on the root of the container
        // it opens, which would otherwise skip its whole tree and nest itself again.
        if (target != Root && target.Find<ObjectInstaller>() is { } installer)
        {
            nested.Add(installer);
            return;
        }
        // Children that a component adds as it is injected come with their services already.
        var childCount = target.Transform.Children.Count;
        // Count is read anew each time, so a component added to this object during injection is
        // injected too. Installers are passed over, as the constructor has the parent inject them.
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is not Installer)
                Inject(target.Components[i]);
        }
        for (var i = 0; i < childCount; i++)
            InjectTree(target.Transform.Children[i].Object, nested);
    }
}
