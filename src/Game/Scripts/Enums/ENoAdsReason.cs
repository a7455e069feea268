namespace Game;

/// <summary>Why the services package shows a player no interstitial and no app-open ad.</summary>
[Flags]
public enum ENoAdsReason
{
    NoAdsBought = 1,
    NoAdsPack = 2,
    Paying = 4,
}
