namespace Game.UI;

/// <summary>An amount of one currency that the timed offer gives away.</summary>
public sealed record PromoOfferReward(CcyType Type, long Reward);
