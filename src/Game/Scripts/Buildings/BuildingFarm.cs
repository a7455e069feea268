/*
 * Grows a meat count toward a capacity, frame by frame while the island runs and once at the start
 * for the time since FarmCollectedTime. The count itself lives in the profile's FarmProduction,
 * which Collected passes through, while capacity and rate are copied from the productivity service
 * at the start and again on a farm upgrade. OnFirstFrame has to create the reactive values before
 * it subscribes, because Subscribe listens to the IsFull that CreateReactiveProps puts in place.
 * Growth waits for IsUnlocked, which follows whether Quest_4 is closed.
 */
namespace Game.Island;

/// <summary>The meat farm: fills its store while the island is loaded, and for the time that it was not.</summary>
public sealed class BuildingFarm : BuildingBase
{
    private Tween? _fullOilTween;
    private Color _barColor;

    [Inject]
    private readonly IFarmProductivity _farmProductivity = null!;

    [Inject]
    private readonly IGcUpgrade _gcUpgrade = null!;

    [Inject]
    private readonly GameProfile _gameProfile = null!;

    [Inject]
    private readonly IGcQuests _gcQuests = null!;

    public required Image Progress { get; init; }
    public required Color FullOilColor { get; init; }
    public required SceneObject Exclamation { get; init; }

    public ReactiveProperty<float> Capacity { get; } = new();

    /// <summary>Meat per minute.</summary>
    public ReactiveProperty<float> Production { get; } = new();
    public ReadOnlyReactiveProperty<bool> IsFull { get; private set; } = new ReactiveProperty<bool>();
    public ReactiveProperty<float> Collected => _gameProfile.FarmProduction;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Read before Subscribe, whose first IsFull value already repaints the bar with this
        // colour.
        _barColor = Progress.Color;
        CreateReactiveProps();
        Subscribe();
        if (!IsUnlocked.Value)
            return;
        // The result replaces the stored count instead of adding to it: at 30 meat a minute, 90
        // seconds give 30 / 60 * 90 = 45, cut to Capacity. A negative span ends as 0.
        var seconds = (Clock.Now - _gameProfile.FarmCollectedTime).TotalSeconds;
        Collected.Value = Math.Clamp((float)Math.Round(Production.Value / 60 * seconds), 0, Capacity.Value);
    }

    protected override void OnUpdate()
    {
        if (IsUnlocked.Value && !IsFull.CurrentValue)
            Collected.Value = MathF.Min(Collected.Value + Production.Value * Time.DeltaTime / 60, Capacity.Value);
    }

    protected override void OnDestroy() => KillTween();

    private void CreateReactiveProps()
    {
        // Capacity has to be filled first, since 0 meat against its initial 0 would count as full.
        UpdateFarmValues();
        IsFull = Collected
            .CombineLatest(Capacity, (meat, capacity) => meat >= capacity)
            .ToReadOnlyReactiveProperty()
            .AddTo(this);
    }

    private void Subscribe()
    {
        IsFull.Subscribe(PlayStopFullTween).AddTo(this);
        Collected.Subscribe(meat => Progress.FillAmount = meat / Capacity.Value).AddTo(this);
        _gcQuests
            .GetState(EQuest.Quest_4)
            .Subscribe(state => IsUnlocked.Value = state == EQuestState.Closed)
            .AddTo(this);
        _gcUpgrade
            .OnBuyUpgrade.Where(bought => bought.Type is EUpgrade.MeatCapacity or EUpgrade.MeatProduction)
            .Subscribe(_ => UpdateFarmValues())
            .AddTo(this);
        _gameProfile.Upgrades[EUpgrade.MeatFarmLevel].Subscribe(_ => UpdateFarmValues()).AddTo(this);
    }

    private void UpdateFarmValues()
    {
        Capacity.Value = _farmProductivity.CurrentCapacityValue;
        Production.Value = _farmProductivity.CurrentMeatProductionValue;
    }

    private void PlayStopFullTween(bool isPlay)
    {
        Exclamation.SetActive(isPlay);
        KillTween();
        // A killed tween can leave the bar between two colours, so the plain one is restored
        // before a new tween may start.
        Progress.Color = _barColor;
        if (isPlay)
            _fullOilTween = Progress.TweenColor(FullOilColor, 1).Eased(Ease.Linear).Looped(yoyo: true);
    }

    private void KillTween() => _fullOilTween?.Kill();
}
