/*
 * Fills the ByteBrew place among the providers, so that Analytics can address it like the others
 * while nothing leaves the game.
 */
namespace Vantrel.Master;

/// <summary>A provider that is ready at once and sends nothing.</summary>
public sealed class ByteBrewAnalytics : IAnalyticsProvider
{
    /// <summary>
    /// Handlers are not kept and never called, so readiness can only be learned from IsInitialized.
    /// </summary>
    public event Action? OnInitialized
    {
        add { }
        remove { }
    }

    public bool IsInitialized { get; private set; }

    public void Initialize(AnalyticsSettings settings) => IsInitialized = true;

    public void SendEvent(string name) { }

    public void SendEvent(string name, string? value) { }

    public void SendEvent(string name, EventValues values) { }

    public void SendAdRevenue(string name, AdRevenueData data) { }

    public void SendIapRevenue(string name, IapRevenueData data) { }
}
