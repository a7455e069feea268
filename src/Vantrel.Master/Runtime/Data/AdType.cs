namespace Vantrel.Master;

/// <summary>A kind of ad, or a set of kinds.</summary>
[Flags]
public enum AdType
{
    Interstitial = 2,
    Rewarded = 4,
    Banner = 8,
    AppOpen = 16,
}

public static class AdTypes
{
    public const AdType All = (AdType)int.MaxValue;

    public static AdType AllExcept(AdType kinds) => All & ~kinds;
}
