using System.Reflection;

namespace Engine.Injection;

/// <summary>One shared instance in a container, and the types it is offered as.</summary>
public sealed class Binding : IOffer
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
    private readonly Container _owner;
    private readonly List<Type> _contracts;
    private readonly List<object> _arguments = [];
    private readonly bool _wasFound;
    private Action<object>? _onCreated;
    private bool _isCreatedAtOnce;
    private bool _hasLifecycle;
    private bool _isBeingCreated;

    internal Binding(Container owner, Type type, object? instance)
    {
        (_owner, _type) = (owner, type);
        _contracts = [.. type.GetInterfaces().Except(LifecycleTypes).Where(contract => contract != typeof(ISceneNode))];
        _hasLifecycle = LifecycleTypes.Any(lifecycle => lifecycle.IsAssignableFrom(type));
        (Instance, _wasFound) = (instance, instance is not null);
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

    IEnumerable<Type> IOffer.Contracts(IReadOnlySet<Type> listed) =>
        _wasFound ? _contracts.Where(contract => !listed.Contains(contract)) : _contracts;

    object IOffer.Get(Container asking) => Instance ?? Create();

    internal void CreateIfDue()
    {
        if (Instance is null && (_isCreatedAtOnce || _hasLifecycle))
            Create();
    }

    /// <summary>Calls the constructor with the most parameters that the container and the arguments can fill.</summary>
    private object Create()
    {
        if (_isBeingCreated)
            throw new InvalidOperationException($"{_type.Name} needs itself, by way of what it needs, to be made.");
        _isBeingCreated = true;
        try
        {
            var constructor = _type
                .GetConstructors()
                .OrderByDescending(constructor => constructor.GetParameters().Length)
                .FirstOrDefault(constructor => constructor.GetParameters().All(CanFill))
                ?? throw new InvalidOperationException(
                    $"Nothing under {_owner.Root} can fill the parameters of {_type.Name}."
                );
            Instance = constructor.Invoke([.. constructor.GetParameters().Select(Fill)]);
        }
        finally
        {
            _isBeingCreated = false;
        }
        _onCreated?.Invoke(Instance);
        return Instance;
    }

    private bool CanFill(ParameterInfo parameter) =>
        ArgumentFor(parameter) is not null || _owner.CanResolve(parameter.ParameterType) || parameter.HasDefaultValue;

    private object? Fill(ParameterInfo parameter) =>
        ArgumentFor(parameter)
        ?? (_owner.TryResolve(parameter.ParameterType, out var value) ? value : parameter.DefaultValue);

    private object? ArgumentFor(ParameterInfo parameter) =>
        _arguments.FirstOrDefault(argument => parameter.ParameterType.IsInstanceOfType(argument));

    private Binding Only(Type contract)
    {
        _contracts.Clear();
        _contracts.Add(contract);
        _hasLifecycle = false;
        return this;
    }
}
