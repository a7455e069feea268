/*
 * Activates the AppMetrica SDK and translates events, ad revenue and purchases into its report
 * types. The send methods all end in Report, which checks that the provider is enabled and the SDK
 * activated, then sends and flushes. What arrives before that is dropped, not stored, so
 * Initialize must come first.
 */
using System.Text.Json;

namespace Vantrel.Master;

/// <summary>The provider that turns the game's events into reports. Each is flushed at once.</summary>
public sealed class AppMetricaAnalytics(IAppMetricaSdk sdk) : IAnalyticsProvider
{
    private const string APPMETRICA_FIRST_LAUNCH = "Vantrel_AppMetrica_FirstLaunch";
    private const AnalyticsProviderType Self = AnalyticsProviderType.AppMetrica;
    private const int MicrosPerUnit = 1_000_000;

    // A store price beyond what the service's micro-units can count is sent as the most they can.
    private const decimal MaxPrice = long.MaxValue / (decimal)MicrosPerUnit;
    /// <summary>
    /// Both limits are about 9.22 trillion units of currency, which is the range of a long divided
    /// by a million.
    /// </summary>
    private const decimal MinPrice = long.MinValue / (decimal)MicrosPerUnit;

    public event Action? OnInitialized;

    public bool IsInitialized { get; private set; }

    private bool IsEnabled => Analytics.IsEnabled(Self) && sdk.IsActivated;

    public void Initialize(AnalyticsSettings settings)
    {
        var options = settings.AppMetrica;
        sdk.Activate(
            new(options.ApiKey)
            {
                CrashReporting = options.CrashReporting,
                SessionTimeout = options.SessionTimeout,
                LocationTracking = options.LocationTracking,
                Logs = settings.LoggedProviders.HasFlag(Self),
                FirstActivationAsUpdate = !IsFirstLaunch(),
                DataSendingEnabled = options.DataSendingEnabled,
                RevenueAutoTrackingEnabled = options.RevenueAutoTrackingEnabled,
            }
        );
        OnInitialized?.Invoke();
        IsInitialized = true;
    }

    public void SendEvent(string name) => Report(() => sdk.ReportEvent(name));

    public void SendEvent(string name, string? value)
    {
        if (value is null)
            SendEvent(name);
        else
            SendEvent(name, new EventValues { [value] = "" });
    }

    public void SendEvent(string name, EventValues values) =>
        Report(() => sdk.ReportEvent(name, JsonSerializer.Serialize(values)));

    public void SendAdRevenue(string name, AdRevenueData data)
    {
        // The log line is written only if the report really went out. The event name is not part
        // of the report.
        if (Report(() => sdk.ReportAdRevenue(ToReport(data))))
            Analytics.Log($"Report {data}", Self);
    }

    public void SendIapRevenue(string name, IapRevenueData data)
    {
        // 4.99 becomes 4,990,000, and anything below a millionth is cut off. Without the clamp, a
        // price too large for a long would make the cast throw an OverflowException.
        var micros = (long)(Math.Clamp(data.LocalizedPrice, MinPrice, MaxPrice) * MicrosPerUnit);
        Report(() => sdk.ReportPurchase(new(micros, data.CurrencyCode, data.ProductID, data.Quantity)));
    }

    private static bool IsFirstLaunch()
    {
        // A missing key reads as 1, which means first launch. Writing 0 makes later calls return
        // false.
        if (Save.GetInt(APPMETRICA_FIRST_LAUNCH, 1) != 1)
            return false;
        Save.SetInt(APPMETRICA_FIRST_LAUNCH, 0);
        return true;
    }

    private static AdRevenueReport ToReport(AdRevenueData data) =>
        new(data.AdRevenue, data.Currency, KindOf(data.AdType))
        {
            Network = data.AdNetwork,
            UnitId = data.AdUnitId,
            UnitName = data.AdUnitName,
            PlacementId = data.AdPlacementId,
            PlacementName = data.Placement,
            Precision = data.Precision,
            Payload = data.Payload,
        };

    /// <summary>
    /// App-open ads are reported as interstitials. A combination of flags matches no single case
    /// and ends up as Other.
    /// </summary>
    private static ReportedAdKind KindOf(AdType type) =>
        type switch
        {
            AdType.Interstitial or AdType.AppOpen => ReportedAdKind.Interstitial,
            AdType.Rewarded => ReportedAdKind.Rewarded,
            AdType.Banner => ReportedAdKind.Banner,
            _ => ReportedAdKind.Other,
        };

    private bool Report(Action report)
    {
        // The result tells the caller whether the report was sent or skipped.
        if (!IsEnabled)
            return false;
        report();
        sdk.Flush();
        return true;
    }
}
