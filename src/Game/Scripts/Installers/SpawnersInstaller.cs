namespace Game;

/// <summary>Knows the island's spawner of each kind of human, and sizes the pools by them.</summary>
public sealed class SpawnersInstaller : Component
{
    /// <summary>Humans beyond a spawner's count: those that quests add, special units, those still in a hand.</summary>
    private const int Spares = 7;

    public static IEnumerable<EHuman> Kinds => Enum.GetValues<EHuman>().Where(kind => kind != EHuman.None);

    public required IReadOnlyDictionary<EHuman, HumanSpawnObject> HumanSpawners { get; init; }

    public HumanSpawnObject this[EHuman type] => HumanSpawners[type];

    /// <summary>The island's spawners. An island without them lacks the spawner of every kind, like one that lacks one.</summary>
    public static SpawnersInstaller Of(SceneObject island) =>
        island.FindInChildren<SpawnersInstaller>()
        ?? throw new KeyNotFoundException($"{island.Name} has no spawner of {Kinds.First()}.");

    public int GetSpawnerTemplateCount(EHuman type) => this[type].HumanCount + Spares;

    /// <summary>Binds the island's human services and a pool for every kind.</summary>
    public void InstallHumans(Binder binder, IReadOnlyDictionary<EHuman, Template<HumanFacade>> templates)
    {
        binder.Service<HumanPools>();
        binder.Service<HumanSpawner>();
        foreach (var kind in Kinds)
        {
            binder.Pool(
                new HumanFacade.Pool
                {
                    Type = kind,
                    Template = templates[kind],
                    InitialSize = Math.Max(GetSpawnerTemplateCount(kind), 1),
                    Group = $"Human {kind} Pool",
                }
            );
        }
    }
}
