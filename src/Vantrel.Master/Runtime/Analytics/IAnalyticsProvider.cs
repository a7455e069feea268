namespace Vantrel.Master;

/// <summary>Adapts one analytics service to the facade.</summary>
public interface IAnalyticsProvider
{
    event Action? OnInitialized;

    bool IsInitialized { get; }

    /// <summary>Called for every provider; each decides for itself whether it is enabled.</summary>
    void Initialize(AnalyticsSettings settings);

    void SendEvent(string name);

    void SendEvent(string name, string? value);

    void SendEvent(string name, EventValues values);

    void SendAdRevenue(string name, AdRevenueData data);

    void SendIapRevenue(string name, IapRevenueData data);

    void OnAppFocus(bool hasFocus) { }
}
