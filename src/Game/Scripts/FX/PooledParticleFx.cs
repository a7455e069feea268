namespace Game.Fx;

/// <summary>A one-shot effect that goes back to its pool, if it came from one, when its last particle has gone.</summary>
public sealed class PooledParticleFx : ParticleFX
{
    private Pool? _pool;

    protected override void OnCreate() => PS.Stopped.Subscribe(() => _pool?.Despawn(this)).AddTo(this);

    /// <summary>The effects of one type. Spawning one plays it at a place in the world.</summary>
    public sealed class Pool : Pool<Vector3, PooledParticleFx>
    {
        public required EEffect Type { get; init; }

        protected override void OnCreated(PooledParticleFx item) => item._pool = this;

        protected override void Reinitialize(Vector3 position, PooledParticleFx item)
        {
            item.Transform.Position = position;
            item.Play();
        }
    }
}
