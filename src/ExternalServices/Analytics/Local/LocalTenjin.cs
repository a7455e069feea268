using System.Text.Json.Nodes;

namespace ExternalServices;

/// <summary>Writes what it is told to the journal, and knows of no campaign unless it is given one.</summary>
public sealed class LocalTenjin(AnalyticsJournal journal, IMediationSdk mediation) : ITenjinSdk
{
    private IDisposable? _impressions;

    /// <summary>Where this install came from; empty for an organic one.</summary>
    public Dictionary<string, string> Attribution { get; } = [];

    // The key is a secret, and stays out of the journal.
    public void Connect(AttributionConnection connection) => Write("connect", connection with { ApiKey = "" });

    public void SubscribeToImpressions() =>
        _impressions ??= mediation.RevenuePaid.Subscribe(ad => Write("impression", ad));

    public void ReportImpression(string json) => Write("impression", JsonNode.Parse(json));

    public void SendEvent(string name, string? value = null) => Write(name, value is null ? null : new { value });

    public void ReportTransaction(string productId, string currencyCode, int quantity, double unitPrice) =>
        Write(
            "transaction",
            new
            {
                productId,
                currencyCode,
                quantity,
                unitPrice,
            }
        );

    public void RequestAttribution(Action<IReadOnlyDictionary<string, string>> onAnswer) => onAnswer(Attribution);

    public void UpdateConversionValue(int value, string? coarseValue) =>
        Write("conversion_value", new { value, coarseValue });

    private void Write(string name, object? values) => journal.Append("Tenjin", name, values);
}
