namespace ExternalServices;

/// <summary>The attribution service, which knows where an install came from.</summary>
public interface ITenjinSdk
{
    void Connect(AttributionConnection connection);

    /// <summary>Has the service follow the mediation service's impressions by itself.</summary>
    void SubscribeToImpressions();

    /// <summary>Hands over one impression as the text of a JSON object.</summary>
    void ReportImpression(string json);

    void SendEvent(string name, string? value = null);

    void ReportTransaction(string productId, string currencyCode, int quantity, double unitPrice);

    void RequestAttribution(Action<IReadOnlyDictionary<string, string>> onAnswer);

    void UpdateConversionValue(int value, string? coarseValue);
}

public enum AttributionStore
{
    Unspecified,
    GooglePlay,
    Amazon,
    Other,
}

/// <summary>The options that the attribution service is connected with.</summary>
public sealed record AttributionConnection(
    string ApiKey,
    AttributionStore Store,
    bool DebugLogs,
    bool UsesConsentPlatform
);
