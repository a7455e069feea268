using Autofac;

namespace Engine.Injection;

/// <summary>One shared instance in a container, and the types it is offered as.</summary>
public sealed class Binding
{
    private static readonly Type[] LifecycleTypes =
    [
        typeof(IInitializable),
        typeof(ITickable),
        typeof(IFixedTickable),
        typeof(ILateTickable),
        typeof(IDisposable),
    ];

    private readonly Type _type;

    // Ancestors remember every key they are asked for, so the key must be one that is used again and holds nothing.
    private int _key;
    private readonly List<Type> _contracts;
    private readonly List<object> _arguments = [];
    private Action<object>? _onCreated;
    private bool _isCreatedAtOnce;
    private bool _hasLifecycle;

    internal Binding(Type type, object? instance)
    {
        _type = type;
        _contracts = [.. type.GetInterfaces().Except(LifecycleTypes).Where(contract => contract != typeof(ISceneNode))];
        _hasLifecycle = LifecycleTypes.Any(lifecycle => lifecycle.IsAssignableFrom(type));
        Instance = instance;
    }

    internal object? Instance { get; private set; }

    /// <summary>The instance, when the container is to initialise, tick and dispose it.</summary>
    internal object? Managed => _hasLifecycle ? Instance : null;

    /// <summary>Offers it as its own class as well as its interfaces.</summary>
    public Binding AndSelf()
    {
        _contracts.Add(_type);
        return this;
    }

    /// <summary>Offers it as this type and no other, which also leaves it out of the container's lifecycle.</summary>
    public Binding Only<TContract>() => Only(typeof(TContract));

    public Binding OnlySelf() => Only(_type);

    /// <summary>Creates it with the container even if nothing asks for it.</summary>
    public Binding AtOnce()
    {
        _isCreatedAtOnce = true;
        return this;
    }

    /// <summary>Hands its constructor a value that nothing else in the container sees.</summary>
    public Binding WithArgument(object argument)
    {
        _arguments.Add(argument);
        return this;
    }

    /// <summary>Runs as soon as it is constructed, before anything receives it.</summary>
    public Binding OnCreated<T>(Action<T> hook)
    {
        _onCreated = created => hook((T)created);
        return this;
    }

    internal void Register(ContainerBuilder builder, int key, IReadOnlySet<Type> except)
    {
        _key = key;
        if (Instance is { } instance)
        {
            _contracts.RemoveAll(except.Contains);
            if (_contracts.Count > 0)
                builder.RegisterInstance(instance).As([.. _contracts]).ExternallyOwned();
            return;
        }

        var registration = builder
            .RegisterType(_type)
            .Keyed(key, _type)
            .As([.. _contracts])
            .SingleInstance()
            .ExternallyOwned();
        foreach (var argument in _arguments)
            registration.WithParameter(
                (parameter, _) => parameter.ParameterType.IsInstanceOfType(argument),
                (_, _) => argument
            );
        registration.OnActivating(activation =>
        {
            Instance = activation.Instance;
            _onCreated?.Invoke(Instance);
        });
    }

    internal void CreateIfDue(ILifetimeScope scope)
    {
        if (Instance is null && (_isCreatedAtOnce || _hasLifecycle))
            scope.ResolveKeyed(_key, _type);
    }

    private Binding Only(Type contract)
    {
        _contracts.Clear();
        _contracts.Add(contract);
        _hasLifecycle = false;
        return this;
    }
}
