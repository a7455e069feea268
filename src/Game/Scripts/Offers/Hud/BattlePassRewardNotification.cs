namespace Game.Offers;

/// <summary>
/// The badge on the battle pass's HUD icon: how many prizes of reached levels wait to be claimed, the premium ones
/// only once the pass is owned.
/// </summary>
public sealed class BattlePassRewardNotification : Component
{
    [Inject]
    private readonly IGPSService _gpsService = null!;

    [Inject]
    private readonly BattlePassRewardStorage _battlePassRewardStorage = null!;

    [Inject]
    private readonly GameProfile _gameProfile = null!;

    [Inject]
    private readonly GameEvents _gameEvents = null!;

    private List<BattlePassRewardModel> _data = [];

    public required SceneObject NotificationLabel { get; init; }
    public required Label RewardCountNotification { get; init; }

    private BionicPass Pass => _gameProfile.PromoOfferProfile.BionicPass;

    protected override void OnFirstFrame()
    {
        _data = _battlePassRewardStorage.GetBattlePassRewardModels();
        foreach (var reward in _data.SelectMany(level => level.AllRewards))
            reward.SetGPSService(_gpsService);
        Pass.IsBattlePassActive.Subscribe(_ => UpdateCount()).AddTo(this);
        _gameProfile.BattlePassValue.Subscribe(_ => UpdateCount()).AddTo(this);
        _gameEvents.OnBattlePassRewardClaimed.Subscribe(_ => UpdateCount()).AddTo(this);
        UpdateCount();
    }

    private void UpdateCount()
    {
        var count = 0;
        for (var level = 0; level < _data.Count; level++)
        {
            if (!Pass.ReceivedRewards.TryGetValue(level, out var claimed))
                Pass.ReceivedRewards[level] = claimed = (false, false);
            if (_gameProfile.BattlePassValue.Value < _data[level].NeededExperience)
                continue;
            count += claimed.Free ? 0 : 1;
            count += claimed.Premium || !Pass.IsBattlePassActive.Value ? 0 : 1;
        }
        NotificationLabel.SetActive(count > 0);
        RewardCountNotification.Text = $"{count}";
    }
}
