namespace Game;

/// <summary>What allows the first interstitial ad.</summary>
public enum EFirstInter
{
    None = 0,
    FirstUpload = 1,
    ByEvents = 2,
    FirstUpgrade = 3,
}
