namespace ExternalServices;

/// <summary>The analytics service that receives the game's own events.</summary>
public interface IAppMetricaSdk
{
    bool IsActivated { get; }

    void Activate(AnalyticsActivation activation);

    /// <summary>Reports an event, with its parameters as the text of one JSON object.</summary>
    void ReportEvent(string name, string? json = null);

    void ReportAdRevenue(AdRevenueReport report);

    void ReportPurchase(PurchaseReport report);

    void ReportExternalAttribution(string source, IReadOnlyDictionary<string, string> attribution);

    /// <summary>Sends off the reports that have been buffered.</summary>
    void Flush();
}

/// <summary>The options that analytics are started with.</summary>
public sealed record AnalyticsActivation(string ApiKey)
{
    public bool CrashReporting { get; init; }
    public int SessionTimeout { get; init; }
    public bool LocationTracking { get; init; }
    public bool Logs { get; init; }
    public bool FirstActivationAsUpdate { get; init; }
    public bool DataSendingEnabled { get; init; }
    public bool RevenueAutoTrackingEnabled { get; init; }
}

public enum ReportedAdKind
{
    Other,
    Interstitial,
    Rewarded,
    Banner,
}

/// <summary>What one impression earned.</summary>
public sealed record AdRevenueReport(decimal Amount, string Currency, ReportedAdKind Kind)
{
    public string? Network { get; init; }
    public string? UnitId { get; init; }
    public string? UnitName { get; init; }
    public string? PlacementId { get; init; }
    public string? PlacementName { get; init; }
    public string? Precision { get; init; }
    public IReadOnlyDictionary<string, string>? Payload { get; init; }
}

/// <summary>What one purchase earned, in millionths of the currency's unit.</summary>
public sealed record PurchaseReport(long PriceMicros, string Currency, string ProductId, int Quantity);
