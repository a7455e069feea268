/*
 * Gathers the settings that Startup loads under AssetName and hands to the ads, the analytics and
 * World.
 */
namespace Vantrel.Master;

/// <summary>The package's one settings asset.</summary>
public sealed class Settings
{
    public const string AssetName = "VantrelMasterSettings";

    public AdsSettings AdsSettings { get; set; } = new();
    public AnalyticsSettings AnalyticsSettings { get; set; } = new();
    public ServiceAddresses Addresses { get; set; } = new();
}
