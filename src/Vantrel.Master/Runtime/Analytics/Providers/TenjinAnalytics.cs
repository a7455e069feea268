/*
 * Both the mediation service's start and a gained focus lead to Connect, which configures the SDK
 * and hands over to OnConnected. There the impression route is chosen, attribution is imported if
 * wanted, OnInitialized is raised and the queue is opened. Plain events pass through that queue
 * and so keep their order, while both revenue methods test IsInitialized instead. Connect can run
 * more than once, so its steps have to bear repetition.
 */
using System.Text.Json.Nodes;
using static Vantrel.Master.AnalyticsSettings.TenjinSettings;

namespace Vantrel.Master;

/// <summary>
/// The attribution provider. It connects once the mediation service is up: events wait for that, and revenue from
/// before it is dropped.
/// </summary>
public sealed class TenjinAnalytics(ITenjinSdk sdk, IMediationSdk mediation, IAppMetricaSdk appMetrica)
    : IAnalyticsProvider
{
    private const AnalyticsProviderType Self = AnalyticsProviderType.Tenjin;

    private readonly PostponedActions _postponedActions = new();
    /// <summary>
    /// Kept so that a repeated connect does not subscribe again, which would report each impression
    /// twice.
    /// </summary>
    private IDisposable? _jsonImpressions;

    public event Action? OnInitialized;

    public bool IsInitialized { get; private set; }

    /// <summary>Exists from the connection on.</summary>
    public ConversionValues? ConversionValues { get; private set; }

    private static bool IsEnabled => Analytics.IsEnabled(Self);
    private static AnalyticsSettings.TenjinSettings Settings => Analytics.Settings.Tenjin;

    public void Initialize(AnalyticsSettings settings)
    {
        // The check asks the static Analytics, not the settings parameter, so Analytics must be
        // able to answer before this call.
        if (IsEnabled)
            mediation.Initialized.Subscribe(_ => Connect());
    }

    public void SendEvent(string name) => TrySendEvent(name, null);

    public void SendEvent(string name, string? value) => TrySendEvent(name, value);

    public void SendEvent(string name, EventValues values) =>
        Analytics.LogError("Tenjin can't send event with values!", Self);

    public void SendAdRevenue(string name, AdRevenueData data)
    {
        // Invariant formatting keeps 0.25 as "0.25" on a device whose culture would write "0,25".
        if (IsInitialized)
            sdk.SendEvent(name, data.AdRevenue.ToString(CultureInfo.InvariantCulture));
    }

    public void SendIapRevenue(string name, IapRevenueData data)
    {
        // The currency is fixed because UsdPrice is already in dollars; a purchase without a known
        // rate goes out with the price 0.
        if (IsInitialized)
            sdk.ReportTransaction(data.ProductID, "USD", data.Quantity, data.UsdPrice);
    }

    public void OnAppFocus(bool hasFocus)
    {
        if (hasFocus)
            Connect();
    }

    private void TrySendEvent(string name, string? value)
    {
        // Tested at the time of the call, so a disabled provider queues nothing.
        if (IsEnabled)
            _postponedActions.Run(() => sdk.SendEvent(name, value));
    }

    private void Connect()
    {
        if (!IsEnabled)
            return;
        // Set before OnConnected, so that handlers of OnInitialized already find it. Its totals
        // live in Save, so a new instance on a later connect continues from them.
        ConversionValues = new(sdk);
        var debugLogs = Analytics.Settings.LoggedProviders.HasFlag(Self);
        sdk.Connect(new(Settings.ApiKeyAndroid, Settings.StoreType, debugLogs, Settings.OptInOutUsingCMP));
        OnConnected();
    }

    private void OnConnected()
    {
        // ImpressionsMethod.None matches neither branch, and nothing is set up for impressions.
        if (Settings.ImpressionsMethodType == ImpressionsMethod.Json)
            _jsonImpressions ??= mediation.RevenuePaid.Subscribe(OnAdRevenuePaidEvent);
        else if (Settings.ImpressionsMethodType == ImpressionsMethod.Subscribe)
            sdk.SubscribeToImpressions();

        if (Settings.ImportAttributionToAppMetrica)
            new InstallAttribution(sdk, appMetrica).ImportAttributionToAppMetrica();

        // Set before the event, so that a handler may send revenue at once. On the first connect
        // the queue opens last, so events sent by a handler line up behind those already waiting.
        IsInitialized = true;
        OnInitialized?.Invoke();
        _postponedActions.Open();
    }

    private void OnAdRevenuePaidEvent(AdInfo ad)
    {
        // Missing texts become empty strings. Revenue that is NaN or infinite becomes 0, because
        // JSON has no such numbers and ToJsonString would throw on them.
        var impression = new JsonObject
        {
            ["creative_id"] = ad.CreativeIdentifier ?? "",
            ["placement"] = ad.Placement ?? "",
            ["format"] = ad.Format.ToString(),
            ["country"] = mediation.CountryCode,
            ["ad_revenue_currency"] = "USD",
            ["network_placement"] = ad.NetworkPlacement ?? "",
            ["revenue_precision"] = ad.RevenuePrecision ?? "",
            ["ad_unit_id"] = ad.AdUnitIdentifier,
            ["revenue"] = AdRevenueData.GetFiniteDoubleOrDefault(ad.Revenue, 0),
            ["network_name"] = ad.NetworkName ?? "",
        };
        sdk.ReportImpression(impression.ToJsonString());
    }
}
