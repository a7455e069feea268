namespace Game.Human;

/// <summary>A human's home and where it is in its life. With every flag set, as at first, it is inert in its pool.</summary>
public sealed class HumanState
{
    /// <summary>The centre of the area that it wanders in.</summary>
    public Transform Spawner
    {
        get => field ?? throw new InvalidOperationException("A human has no home until it is spawned.");
        private set;
    }

    public float SpawnerRadius { get; private set; }
    public ReactiveProperty<bool> IsDespawned { get; } = new(true);
    public ReactiveProperty<bool> IsDead { get; } = new(true);
    public ReactiveProperty<bool> IsTaking { get; } = new(true);
    public ReactiveProperty<bool> IsCaught { get; } = new(true);

    public void SetSpawner(Transform spawner, float radius) => (Spawner, SpawnerRadius) = (spawner, radius);
}
