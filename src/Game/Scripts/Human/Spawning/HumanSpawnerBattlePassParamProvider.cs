/*
 * Decides which spawned humans carry battle pass points, by a rule for each kind that limits how
 * many are marked at once, from which hero level and how often. Spawners register through
 * AddSpawner, which also listens to their spawns. Marks come by two paths: the pass turning active
 * marks humans already alive, and each later spawn is checked against its rule. Both paths and the
 * nearest-spawner search read the same table of one spawner per kind.
 */
namespace Game.Human;

/// <summary>While the battle pass runs, marks a few humans of some kinds as carriers of its points.</summary>
public interface IHumanSpawnerBattlePassParamProvider
{
    /// <summary>Watches a spawner for as long as its island is loaded.</summary>
    void AddSpawner(HumanSpawnObject spawner);

    /// <summary>The spawner nearest to the robot that has a marked human, if any.</summary>
    Transform? GetNearestSpawner();
}

/// <inheritdoc cref="IHumanSpawnerBattlePassParamProvider"/>
public sealed class HumanSpawnerBattlePassParamProvider(GameProfile gameProfile, IHeroFacade heroFacade)
    : IHumanSpawnerBattlePassParamProvider,
        IInitializable,
        IDisposable
{
    private const float DelayBeforeNewUnitWithParam = 30;

    /// <summary>
    /// Human3_5, for example, has at most 2 marked humans at a time, each worth 2 points, and new
    /// spawns are marked only from hero level 3.
    /// </summary>
    private static readonly Dictionary<EHuman, Rule> Rules = new()
    {
        [EHuman.Human1_1] = new(MostMarked: 2, Points: 1, HeroLevel: 2),
        [EHuman.Human1_2] = new(2, 1, 2),
        [EHuman.Human1_3] = new(2, 1, 2),
        [EHuman.Human2_1] = new(2, 1, 2),
        [EHuman.Human2_2] = new(2, 2, 2),
        [EHuman.Human2_3] = new(2, 1, 2),
        [EHuman.Human2_4] = new(2, 1, 2),
        [EHuman.Human3_2] = new(1, 1, 3),
        [EHuman.Human3_3] = new(2, 1, 3),
        [EHuman.Human3_4] = new(1, 1, 3),
        [EHuman.Human3_5] = new(2, 2, 3),
        [EHuman.Human3_6] = new(1, 1, 3),
    };

    private readonly CompositeDisposable _lifetimeDisposable = [];
    private readonly OrderedDictionary<EHuman, HumanSpawnObject> _addedSpawners = [];
    private readonly Dictionary<EHuman, double> _nextMarkTime = [];

    private ReactiveProperty<bool> IsPassActive => gameProfile.PromoOfferProfile.BionicPass.IsActive;

    public void Initialize() =>
        IsPassActive.Where(isActive => isActive).Subscribe(_ => MarkLiveHumans()).AddTo(_lifetimeDisposable);

    public void Dispose() => _lifetimeDisposable.Dispose();

    public void AddSpawner(HumanSpawnObject spawner)
    {
        var type = spawner.HumansType;
        if (!Rules.ContainsKey(type))
            return;
        // The first spawner of a kind holds the slot. Only that one registers the removal, so a
        // second spawner going away can't evict it.
        if (_addedSpawners.TryAdd(type, spawner))
            Disposable.Create(() => _addedSpawners.Remove(type)).AddTo(spawner);
        // Forgets the wait left by an earlier mark, so the first suitable spawn after a spawner is
        // added can be marked at once.
        _nextMarkTime.Remove(type);
        spawner.OnHumanFacadeSpawned.Subscribe(SpawnedHandler).AddTo(spawner);
    }

    public Transform? GetNearestSpawner() =>
        _addedSpawners
            .Values.Where(spawner => CountMarked(spawner) > 0)
            .Select(spawner => spawner.Transform)
            .MinElem(place => Vector3.DistanceSquared(place.Position, heroFacade.Transform.Position));

    private static int CountMarked(HumanSpawnObject spawner) =>
        spawner.SpawnedHumans.Count(human => human.IsHasBattlePassParam);

    /// <summary>
    /// Takes the first humans of each spawner up to the kind's limit. It neither checks the hero
    /// level nor starts the wait between marks, which belong to the spawn path.
    /// </summary>
    private void MarkLiveHumans()
    {
        foreach (var (type, spawner) in _addedSpawners)
        {
            foreach (var human in spawner.SpawnedHumans.Take(Rules[type].MostMarked))
                human.SetBattlePassParam(Rules[type].Points);
        }
    }

    private void SpawnedHandler(IHumanFacade human)
    {
        if (!IsPassActive.Value || !_addedSpawners.TryGetValue(human.Type, out var spawner))
            return;
        // The lookup can't miss, since AddSpawner admits only kinds that have a rule.
        var rule = Rules[human.Type];
        if (
            gameProfile.HeroLevel.Value < rule.HeroLevel
            || CountMarked(spawner) >= rule.MostMarked
            || Time.Elapsed < _nextMarkTime.GetValueOrDefault(human.Type)
        )
            return;
        human.SetBattlePassParam(rule.Points);
        // A mark made at 100 holds back the next until the clock reads 130; at exactly 130 a spawn
        // qualifies again.
        _nextMarkTime[human.Type] = Time.Elapsed + DelayBeforeNewUnitWithParam;
    }

    private sealed record Rule(int MostMarked, int Points, int HeroLevel);
}
