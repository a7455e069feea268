namespace Engine.Injection;

/// <summary>Something a container hands out, under one or more types.</summary>
internal interface IOffer
{
    /// <summary>The types it is handed out as. Found components that stand in a list are not offered again.</summary>
    IEnumerable<Type> Contracts(IReadOnlySet<Type> listed);

    /// <summary>The value for a container at or below the one that offers it.</summary>
    object Get(Container asking);
}

/// <summary>A ready value.</summary>
internal sealed class GivenOffer(Type contract, object value) : IOffer
{
    public IEnumerable<Type> Contracts(IReadOnlySet<Type> listed) => [contract];

    public object Get(Container asking) => value;
}

/// <summary>A new value each time.</summary>
internal sealed class MadeOffer(Type contract, Func<object> make) : IOffer
{
    public IEnumerable<Type> Contracts(IReadOnlySet<Type> listed) => [contract];

    public object Get(Container asking) => make();
}

/// <summary>A value that each container below the offering one works out once, for itself.</summary>
internal sealed class PerChildOffer(Type contract, Container owner, Func<Container, object> resolve) : IOffer
{
    public IEnumerable<Type> Contracts(IReadOnlySet<Type> listed) => [contract];

    public object Get(Container asking) =>
        asking != owner
            ? asking.Remembered(this, resolve)
            : throw new InvalidOperationException($"{contract.Name} is only offered below {owner.Root}.");
}
