namespace Game.Human;

/// <summary>
/// Keeps a number of humans of one kind alive around itself. Eaten ones come back one per period, by the wall clock
/// while the game is closed.
/// </summary>
public sealed class HumanSpawnObject : Component
{
    private readonly List<IHumanFacade> _spawnedHumans = [];
    private readonly Command _onHumanSpawned = new();
    private readonly Command<IHumanFacade> _onHumanEaten = new();
    private bool _specialUnitSpawned;
    private int _shownSeconds = -1;

    [Inject]
    private readonly IHumanSpawner _spawner = null!;

    [Inject]
    private readonly HumansConfig _humansConfig = null!;

    [Inject]
    private readonly IGameProfileManager _gameProfileManager = null!;

    [Inject]
    private readonly BalanceConfig _balanceConfig = null!;

    [Inject]
    private readonly IHumanSpawnerBattlePassParamProvider _paramProvider = null!;

    public required EHuman HumansType { get; init; }
    public required int HumanCount { get; init; }

    /// <summary>The seconds from one respawn to the next.</summary>
    public required float SpawnTime { get; init; }

    /// <summary>How far its humans wander. It is given before the balance's multiplier and read after it.</summary>
    public required float PatrolRadius
    {
        get => field * _balanceConfig.SpawnerRadiusMultiplier;
        init;
    }

    /// <summary>How far from it they appear, multiplied likewise.</summary>
    public required float SpawnRadius
    {
        get => field * _balanceConfig.SpawnerRadiusMultiplier;
        init;
    }

    /// <summary>A rarer kind that may come in place of its own, one at a time.</summary>
    public EHuman? SpecialUnitType { get; init; }
    public float SpecialUnitChance { get; init; }

    /// <summary>The label that counts down to the next respawn, if it shows one.</summary>
    public Label? Timer { get; init; }

    /// <summary>Its live humans, oldest first.</summary>
    public IReadOnlyList<IHumanFacade> SpawnedHumans => _spawnedHumans;
    public bool IsAllHumansSpawned => _spawnedHumans.Count >= HumanCount;
    public Command<IHumanFacade> OnHumanFacadeSpawned { get; } = new();
    public Command<IHumanFacade> OnHumanEatenCommand { get; } = new();
    public Observable<Unit> OnHumanSpawned => _onHumanSpawned;
    public Observable<IHumanFacade> OnHumanEaten => _onHumanEaten;

    private GameProfile Profile => _gameProfileManager.GameProfile;
    private bool IsTutorial => Profile.Tutorial.IsTutorial.Value;

    /// <summary>The humans of its kind that have been eaten and are not back yet.</summary>
    private int Eaten
    {
        get => Profile.SpawnerEatenHumans.GetValueOrDefault(HumansType);
        set => Profile.SpawnerEatenHumans[HumansType] = value;
    }

    /// <summary>Spawns one more of its own kind, beyond its count.</summary>
    public void SpawnAdditional() => SpawnOne(HumansType);

    protected override void OnFirstFrame()
    {
        Profile.SpawnerEatenHumans.TryAdd(HumansType, 0);
        Profile.SpawnerLastEatTime.TryAdd(HumansType, Clock.Now);
        if (HumansType != EHuman.HumanTutorial)
            _paramProvider.AddSpawner(this);
        Timer?.Object.SetActive(false);
        if (HumanCount > 0)
            StartRoutine(SpawnRoutine());
    }

    private IEnumerator<Wait> SpawnRoutine()
    {
        // With the clock set back, no time has passed.
        var elapsed = (float)Math.Max((Clock.Now - Profile.SpawnerLastEatTime[HumansType]).TotalSeconds, 0);
        var firstDelay = MathF.Abs(SpawnTime * Eaten - elapsed) % SpawnTime;
        for (var due = HumanCount - GetHumanCountInStashByTime(elapsed); due > 0; due--)
            Spawn();

        var untilOneIsMissing = Wait.Until(() => !IsAllHumansSpawned);
        for (var delay = !IsTutorial && Eaten > 0 ? firstDelay : SpawnTime; ; delay = SpawnTime)
        {
            if (IsAllHumansSpawned)
            {
                Timer?.Object.SetActive(false);
                yield return untilOneIsMissing;
            }
            for (; delay > 0; delay -= Time.DeltaTime)
            {
                ShowCountdown((int)delay);
                yield return Wait.Frame;
            }
            Spawn();
            if (!IsTutorial)
                SaveEaten(Math.Max(Eaten - 1, 0));
        }
    }

    /// <summary>Credits the time since the last meal, and returns how many humans are still missing.</summary>
    private int GetHumanCountInStashByTime(float elapsed)
    {
        if (IsTutorial)
            return 0;
        if (elapsed >= SpawnTime * Eaten)
            return Eaten = 0;
        SaveEaten(Eaten - Scalar.RoundToInt(elapsed / SpawnTime));
        return Math.Clamp(Eaten, 0, HumanCount);
    }

    private void Spawn()
    {
        if (SpecialUnitType is not { } special || _specialUnitSpawned || Rng.Value > SpecialUnitChance)
        {
            SpawnOne(HumansType);
            return;
        }
        _specialUnitSpawned = true;
        SpawnOne(special).OnAbsorbed.Take(1).Subscribe(_ => _specialUnitSpawned = false);
    }

    private IHumanFacade SpawnOne(EHuman type)
    {
        var position = Transform.Position + Rng.InsideUnitCircle.x0y() * SpawnRadius;
        var edibleParams = _humansConfig.GetConfig(type).Params;
        var human = _spawner.Spawn(new(type, position, Rng.Range(0f, 359f), Transform, PatrolRadius, edibleParams));
        _spawnedHumans.Add(human);
        _onHumanSpawned.Execute();
        OnHumanFacadeSpawned.Execute(human);
        human.OnAbsorbed.Take(1).Subscribe(EatenHandler);
        return human;
    }

    private void EatenHandler(IHumanFacade human)
    {
        _spawnedHumans.Remove(human);
        _onHumanEaten.Execute(human);
        OnHumanEatenCommand.Execute(human);
        Profile.SpawnerLastEatTime[HumansType] = Clock.Now;
        SaveEaten(Math.Clamp(Eaten + 1, 0, Math.Max(HumanCount, 0)));
    }

    private void SaveEaten(int count)
    {
        Eaten = count;
        _gameProfileManager.Save();
    }

    private void ShowCountdown(int seconds)
    {
        Timer?.Object.SetActive(true);
        if (seconds != _shownSeconds)
            Timer?.Text = $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}";
        _shownSeconds = seconds;
    }
}
