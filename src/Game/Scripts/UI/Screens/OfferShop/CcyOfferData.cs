namespace Game.UI;

/// <summary>What one currency pack of the older offer shop shows.</summary>
public readonly record struct CcyOfferData(int Reward, string Price, Sprite? Icon, bool IsSoft);
