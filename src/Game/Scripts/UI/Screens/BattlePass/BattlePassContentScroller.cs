namespace Game.UI;

/// <summary>
/// The battle pass's levels as a long list that keeps only the rows in view. Rows follow the points, the premium
/// pass and every claim.
/// </summary>
public sealed class BattlePassContentScroller : Component, IRecyclingSource, IInitializable
{
    /// <summary>The length of a row along the list.</summary>
    public const float RowHeight = 239;

    [Inject]
    private readonly BattlePassRewardStorage _battlePassRewardStorage = null!;

    [Inject]
    private readonly IGPSService _gpsService = null!;

    [Inject]
    private readonly GameProfile _gameProfile = null!;

    [Inject]
    private readonly GameEvents _gameEvents = null!;

    [Inject]
    private readonly Container _container = null!;

    private List<BattlePassRewardModel> _data = [];

    public required RecyclingList MainScroller { get; init; }
    public required Template<BattlePassCellView> CellView { get; init; }

    public int RowCount => _data.Count;

    public void Initialize()
    {
        _data = _battlePassRewardStorage.GetBattlePassRewardModels();
        foreach (var reward in _data.SelectMany(level => level.AllRewards))
            reward.SetGPSService(_gpsService);
    }

    public float GetRowHeight(int index) => RowHeight;

    public SceneObject CreateRow(Transform parent) => _container.Instantiate(CellView, parent).Object;

    public void FillRow(SceneObject row, int index)
    {
        // A recycled row takes the name of the level it shows, so that it can be told apart.
        row.Name = $"Level {index + 1}";
        var cell = row.Get<BattlePassCellView>();
        cell.SetDependencies(_gameEvents, _gameProfile, index > 0 ? _data[index - 1] : null);
        cell.SetData(index + 1, _data[index]);
        _gameProfile.PromoOfferProfile.BionicPass.ReceivedRewards.TryAdd(index, (false, false));
        cell.Refresh();
        cell.EnableProgressLine(isLast: index == _data.Count - 1);
    }

    protected override void OnFirstFrame()
    {
        MainScroller.Source = this;
        MainScroller.Reload();
        var pass = _gameProfile.PromoOfferProfile.BionicPass;
        Observable
            .Merge(
                pass.IsBattlePassActive.AsUnitObservable(),
                _gameProfile.BattlePassValue.AsUnitObservable(),
                _gameEvents.OnBattlePassRewardClaimed.AsUnitObservable()
            )
            .Subscribe(_ => MainScroller.Refresh())
            .AddTo(this);
    }
}
