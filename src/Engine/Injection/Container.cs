using System.Reflection;
using Autofac;

namespace Engine.Injection;

/// <summary>
/// The services of one scene or one object. It sees everything its ancestors offer, but initialises, ticks and
/// disposes only what was bound in it.
/// </summary>
public sealed class Container : IDisposable
{
    private static readonly Dictionary<Type, (FieldInfo Field, bool Optional)[]> InjectedFields = [];
    private readonly Container? _parent;
    private readonly List<Container> _children = [];
    private readonly Binder _binder;
    private readonly ILifetimeScope _scope;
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
            parent?.Inject(installer);
            installer.Install(_binder);
        }
        _scope = parent?._scope.BeginLifetimeScope(_binder.Register) ?? BuildRootScope();
        parent?._children.Add(this);
    }

    public SceneObject Root { get; }

    internal static FramePhase[] Phases { get; } = [FramePhase.FixedTick, FramePhase.Tick, FramePhase.LateTick];

    public T Resolve<T>()
        where T : notnull => _scope.Resolve<T>();

    public T? ResolveOptional<T>()
        where T : class => _scope.ResolveOptional<T>();

    /// <summary>Fills the target's <see cref="InjectAttribute"/> fields.</summary>
    public void Inject(object target)
    {
        foreach (var (field, optional) in FieldsOf(target.GetType()))
        {
            if (_scope.TryResolve(field.FieldType, out var value))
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
        _isDisposed = true;
        _ticks = _fixedTicks = _lateTicks = [];
        while (_children.Count > 0)
            _children[^1].Dispose();
        foreach (var service in Managed<IDisposable>().Reverse())
            Log.Guard(service, static service => service.Dispose());
        _parent?._children.Remove(this);
        _scope.Dispose();
    }

    /// <summary>Injects the objects, creates the services, opens the containers below and fills the pools.</summary>
    internal void Assemble()
    {
        var nested = new List<ObjectInstaller>();
        InjectTree(Root, nested);
        foreach (var guest in _binder.Guests)
            Inject(guest);
        foreach (var binding in _binder.Bindings)
            binding.CreateIfDue(_scope);
        OpenAll(nested);
        foreach (var pool in _binder.Pools)
            pool.Fill(this);
    }

    internal void Initialize()
    {
        foreach (var service in Managed<IInitializable>())
            Log.Guard(service, static service => service.Initialize());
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

    private ILifetimeScope BuildRootScope()
    {
        var builder = new ContainerBuilder();
        _binder.Register(builder);
        return builder.Build();
    }

    private void OpenAll(List<ObjectInstaller> nested)
    {
        foreach (var installer in nested)
            installer.Open(this);
    }

    private void InjectTree(SceneObject target, List<ObjectInstaller> nested)
    {
        if (target != Root && target.Find<ObjectInstaller>() is { } installer)
        {
            nested.Add(installer);
            return;
        }
        // Children that a component adds as it is injected come with their services already.
        var childCount = target.Transform.Children.Count;
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is not Installer)
                Inject(target.Components[i]);
        }
        for (var i = 0; i < childCount; i++)
            InjectTree(target.Transform.Children[i].Object, nested);
    }
}
