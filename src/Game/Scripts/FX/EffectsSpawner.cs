namespace Game.Fx;

/// <summary>Plays one-shot particle effects from the island's pools.</summary>
public interface IEffectsSpawner
{
    PooledParticleFx Spawn(Vector3 position, EEffect type);
}

/// <inheritdoc cref="IEffectsSpawner"/>
public sealed class EffectsSpawner(IReadOnlyList<PooledParticleFx.Pool> pools) : IEffectsSpawner
{
    public PooledParticleFx Spawn(Vector3 position, EEffect type) =>
        pools.First(pool => pool.Type == type).Spawn(position);
}
