namespace Game.Profiles;

/// <summary>The battle pass.</summary>
[Serializable]
public sealed class BionicPass : BasePromoOfferProfile
{
    /// <summary>The premium track is bought.</summary>
    public readonly ReactiveProperty<bool> IsBattlePassActive = new();
    public readonly ReactiveProperty<bool> IsBattlePassCompassActive = new();

    /// <summary>The rewards claimed, by level index.</summary>
    public readonly Dictionary<int, (bool Premium, bool Free)> ReceivedRewards = [];
}
