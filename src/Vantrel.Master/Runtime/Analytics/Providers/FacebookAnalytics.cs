/*
 * Starts the Facebook SDK when the provider is enabled and activates the app once the SDK is up.
 * Sends are not passed on: they all end in Refuse, which logs an error if Facebook is among the
 * logged providers.
 */
namespace Vantrel.Master;

/// <summary>Reports that the game was started, and answers every send with a log line.</summary>
public sealed class FacebookAnalytics(IFacebookSdk sdk) : IAnalyticsProvider
{
    public event Action? OnInitialized;

    public bool IsInitialized { get; private set; }

    public void Initialize(AnalyticsSettings settings)
    {
        if (!Analytics.IsEnabled(AnalyticsProviderType.Facebook))
            return;
        if (sdk.IsInitialized)
            sdk.ActivateApp();
        else
            sdk.Initialize(OnSdkAnswered);
    }

    public void SendEvent(string name) => Refuse();

    public void SendEvent(string name, string? value) => Refuse();

    public void SendEvent(string name, EventValues values) => Refuse();

    public void SendAdRevenue(string name, AdRevenueData data) => Refuse();

    public void SendIapRevenue(string name, IapRevenueData data) => Refuse();

    private static void Refuse() =>
        Analytics.LogError("Facebook analytics not implemented yet", AnalyticsProviderType.Facebook);

    private void OnSdkAnswered()
    {
        // An answer does not mean success, so the SDK's own state decides. If it is not up, the
        // event is not raised.
        if (!sdk.IsInitialized)
            return;
        sdk.ActivateApp();
        // Set before the event, so that handlers already see the provider as ready.
        IsInitialized = true;
        OnInitialized?.Invoke();
    }
}
