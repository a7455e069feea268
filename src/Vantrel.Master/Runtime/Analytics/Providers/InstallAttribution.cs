/*
 * Carries the install's origin from Tenjin to AppMetrica. ImportAttributionToAppMetrica waits
 * until the AppMetrica provider is ready, then Import requests the attribution, reports it and, on
 * a first run, has ReportInstall send the install event.
 */
using static Vantrel.Master.AnalyticsProviderType;

namespace Vantrel.Master;

/// <summary>Passes on where this install came from: the attribution at every run, and "new_install" at the first.</summary>
internal sealed class InstallAttribution(ITenjinSdk source, IAppMetricaSdk target)
{
    private const string InstalledKey = "Installed";
    private const string NewInstall = "new_install";
    private const string AdNetwork = "ad_network";

    /// <summary>
    /// Looked up at construction, so Analytics must have filled Providers by then.
    /// </summary>
    private readonly IAnalyticsProvider _targetProvider = Analytics.Providers[AppMetrica];

    public void ImportAttributionToAppMetrica()
    {
        // Subscribing and then checking the flag covers a provider that is ready already as well
        // as one that gets ready later. Import unsubscribes itself.
        _targetProvider.OnInitialized += Import;
        if (_targetProvider.IsInitialized)
            Import();
    }

    private static void ReportInstall(string? network)
    {
        if (network is null)
        {
            Analytics.SendEvent(AppMetrica, NewInstall, "organic");
            Analytics.SendEvent(ByteBrew, NewInstall, ("source", "organic"));
        }
        else
        {
            Analytics.SendEvent(AppMetrica, NewInstall, (AdNetwork, network));
            Analytics.SendEvent(ByteBrew, NewInstall, ("source", "ad"), (AdNetwork, network));
        }
    }

    private void Import()
    {
        _targetProvider.OnInitialized -= Import;
        // Read before the key is written, or no run would count as the first.
        var firstInstall = !Save.HasKey(InstalledKey);
        Save.SetInt(InstalledKey, 1);
        source.RequestAttribution(attribution =>
        {
            target.ReportExternalAttribution(nameof(Tenjin), attribution);
            // An attribution without "ad_network" gives null, which ReportInstall sends as
            // "organic".
            if (firstInstall)
                ReportInstall(attribution.GetValueOrDefault(AdNetwork));
        });
    }
}
