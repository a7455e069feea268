/*
 * Holds the analytics choices as plain values with defaults: masks that select providers, and a
 * nested class of options for each of several providers. Startup passes the loaded object to
 * Analytics.Initialize, and TenjinAnalytics reads its part back through Analytics.Settings.
 */
namespace Vantrel.Master;

/// <summary>Which analytics providers run, and what each of them receives.</summary>
public sealed class AnalyticsSettings
{
    /// <summary>
    /// All includes bits that no provider uses yet, so a provider added later is on by default. To
    /// leave one out, use AnalyticsProviderTypes.AllExcept.
    /// </summary>
    public AnalyticsProviderType EnabledProviders { get; set; } = AnalyticsProviderTypes.All;
    /// <summary>
    /// TenjinAnalytics tests its own bit here on connecting, to decide whether the SDK writes debug
    /// logs.
    /// </summary>
    public AnalyticsProviderType LoggedProviders { get; set; } = AnalyticsProviderType.None;
    public AnalyticsProviderType IapRevenueReceivers { get; set; } = AnalyticsProviderTypes.All;
    public AnalyticsProviderType AdRevenueReceivers { get; set; } = AnalyticsProviderTypes.All;
    public bool SendAdShowEventsToAppMetrica { get; set; }
    public bool SendSessionEventToAppMetrica { get; set; }
    public AppMetricaSettings AppMetrica { get; set; } = new();
    public TenjinSettings Tenjin { get; set; } = new();
    public FacebookSettings Facebook { get; set; } = new();
    public FirebaseSettings Firebase { get; set; } = new();

    public sealed class AppMetricaSettings
    {
        public string ApiKey { get; set; } = "";
        public bool CrashReporting { get; set; } = true;
        public int SessionTimeout { get; set; } = 10;
        public bool LocationTracking { get; set; }
        public bool DataSendingEnabled { get; set; } = true;
        public bool RevenueAutoTrackingEnabled { get; set; } = true;
    }

    public sealed class TenjinSettings
    {
        /// <summary>How impressions reach the service: not at all, by its own subscription, or handed over as JSON.</summary>
        public enum ImpressionsMethod
        {
            None,
            Subscribe,
            /// <summary>
            /// TenjinAnalytics builds the JSON itself from each RevenuePaid event of the mediation
            /// service, whereas Subscribe leaves the work to the SDK.
            /// </summary>
            Json,
        }

        public string ApiKeyAndroid { get; set; } = "";
        public string ApiKeyIos { get; set; } = "";
        public AttributionStore StoreType { get; set; } = AttributionStore.GooglePlay;
        public bool RequestATT { get; set; } = true;
        public bool SendSKAD { get; set; } = true;
        public ImpressionsMethod ImpressionsMethodType { get; set; } = ImpressionsMethod.Subscribe;
        /// <summary>
        /// Read on every connect, after the impression route has been set up.
        /// </summary>
        public bool ImportAttributionToAppMetrica { get; set; } = true;
        public bool OptInOutUsingCMP { get; set; }
    }

    public sealed class FacebookSettings;

    public sealed class FirebaseSettings;
}
