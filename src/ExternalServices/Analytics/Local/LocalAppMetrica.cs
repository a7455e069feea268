/*
 * Queues reports in memory and passes them to the journal in the order they came, once Flush runs.
 * Activation and external attribution flush at once; other reports wait for the next flush.
 */
using System.Text.Json.Nodes;

namespace ExternalServices;

/// <summary>Buffers the game's reports and writes them to the journal at each flush.</summary>
public sealed class LocalAppMetrica(AnalyticsJournal journal) : IAppMetricaSdk
{
    private readonly Queue<(string Name, object? Values)> _buffer = [];
    private AnalyticsActivation? _activation;

    public bool IsActivated => _activation is not null;

    public void Activate(AnalyticsActivation activation)
    {
        // Stored before the flush below, which reads it to decide whether reports are written.
        _activation = activation;
        // The key is a secret, and stays out of the journal.
        _buffer.Enqueue(("activate", activation with { ApiKey = "" }));
        Flush();
    }

    /// <summary>
    /// The JSON is parsed here, so malformed text throws at the caller and not during a later
    /// flush.
    /// </summary>
    public void ReportEvent(string name, string? json = null) =>
        _buffer.Enqueue((name, json is null ? null : JsonNode.Parse(json)));

    public void ReportAdRevenue(AdRevenueReport report) => _buffer.Enqueue(("ad_revenue", report));

    public void ReportPurchase(PurchaseReport report) => _buffer.Enqueue(("purchase", report));

    public void ReportExternalAttribution(string source, IReadOnlyDictionary<string, string> attribution)
    {
        _buffer.Enqueue(("external_attribution", new { source, attribution }));
        Flush();
    }

    public void Flush()
    {
        // The queue empties even without an activation that enables sending; those reports are
        // dropped, not kept for later.
        while (_buffer.TryDequeue(out var report))
        {
            if (_activation is { DataSendingEnabled: true })
                journal.Append("AppMetrica", report.Name, report.Values);
        }
    }
}
