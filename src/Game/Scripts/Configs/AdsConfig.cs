namespace Game.Configs;

/// <summary>The pace of interstitials and the names of ad placements.</summary>
public sealed record AdsConfig
{
    public float InterstitialInterval { get; init; }
    public string DefaultPlacements { get; init; } = "";
    public Dictionary<EAdsPlacement, string> Placements { get; init; } = [];

    public string GetPlacement(EAdsPlacement type) => Placements.GetValueOrDefault(type, DefaultPlacements);
}
