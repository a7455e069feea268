namespace Game.Offers;

/// <summary>
/// The badge on the battle pass's HUD icon: how many prizes of reached levels wait to be claimed, the premium ones
/// only once the pass is owned. After the event has ended the icon stays on the HUD while any prize waits, since it
/// is the only way back to them.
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

    /// <summary>The pass's icon, which its own controller shows while the event runs.</summary>
    public SceneObject? PassIcon { get; init; }

    private BionicPass Pass => _gameProfile.PromoOfferProfile.BionicPass;

    /// <summary>The event ran and its time is up.</summary>
    private bool HasEnded => Pass.IsActive.Value && Pass.IsExpired.Value;

    protected override void OnFirstFrame()
    {
        _data = _battlePassRewardStorage.GetBattlePassRewardModels();
        foreach (var reward in _data.SelectMany(level => level.AllRewards))
            reward.SetGPSService(_gpsService);
        Pass.IsBattlePassActive.Subscribe(_ => UpdateCount()).AddTo(this);
        _gameProfile.BattlePassValue.Subscribe(_ => UpdateCount()).AddTo(this);
        _gameEvents.OnBattlePassRewardClaimed.Subscribe(_ => UpdateCount()).AddTo(this);
        // The icon's controller subscribed first, so this comes after it has had its say.
        Pass.IsActive.Merge(Pass.IsExpired).Subscribe(_ => UpdateCount()).AddTo(this);
        UpdateCount();
    }

    private void UpdateCount()
    {
        for (var level = 0; level < _data.Count; level++)
            Pass.ReceivedRewards.TryAdd(level, (false, false));
        var count = _gameProfile.CountClaimable(_data);
        NotificationLabel.SetActive(count > 0);
        RewardCountNotification.Text = $"{count}";
        if (HasEnded)
            PassIcon?.SetActive(count > 0);
    }
}
