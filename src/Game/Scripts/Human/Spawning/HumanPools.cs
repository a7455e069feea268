namespace Game.Human;

/// <summary>The island's pool of each kind of human.</summary>
public interface IHumanPools
{
    HumanFacade.Pool GetPool(EHuman type);
}

/// <inheritdoc cref="IHumanPools"/>
public sealed class HumanPools(IReadOnlyList<HumanFacade.Pool> pools) : IHumanPools, IInitializable
{
    private Dictionary<EHuman, HumanFacade.Pool> _poolsDictionary = [];

    public void Initialize() => _poolsDictionary = pools.ToDictionary(pool => pool.Type);

    public HumanFacade.Pool GetPool(EHuman type) => _poolsDictionary[type];
}
