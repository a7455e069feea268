/*
 * Sends events and ad revenue to Firebase, holding them back until the SDK is usable. Initialize
 * starts the dependency check and a routine that waits for it; LogEvent hands each call to
 * PostponedActions, which the routine opens at the end. If the provider is disabled or the check
 * fails, it is not opened.
 */
namespace Vantrel.Master;

/// <summary>Logs events and ad revenue once its dependency check has passed; earlier sends wait for that.</summary>
public sealed class FirebaseAnalytics(IFirebaseSdk sdk) : IAnalyticsProvider
{
    private const AnalyticsProviderType Self = AnalyticsProviderType.Firebase;

    private readonly PostponedActions _postponedActions = new();

    public event Action? OnInitialized;

    public bool IsInitialized { get; private set; }

    public void Initialize(AnalyticsSettings settings)
    {
        if (Analytics.IsEnabled(Self))
            RoutineRunner.Run(AwaitDependencies(sdk.CheckDependencies()));
    }

    public void SendEvent(string name) => LogEvent(name);

    /// <summary>
    /// The value is sent as a parameter name with an empty text, and null sends the event without
    /// parameters.
    /// </summary>
    public void SendEvent(string name, string? value) => LogEvent(name, value is null ? [] : [(value, "")]);

    public void SendEvent(string name, EventValues values) =>
        LogEvent(
            name,
            [.. values.Select(entry => (entry.Key, Convert.ToString(entry.Value, CultureInfo.InvariantCulture)))]
        );

    public void SendAdRevenue(string name, AdRevenueData data) =>
        LogEvent(
            name,
            ("ad_platform", data.AdNetwork),
            ("ad_source", data.Placement),
            ("ad_unit_name", data.AdUnitId),
            ("ad_format", data.AdType.ToString()),
            ("value", (float)data.AdRevenue),
            ("currency", data.Currency)
        );

    public void SendIapRevenue(string name, IapRevenueData data) =>
        Analytics.LogError("Iap revenue not implemented for firebase yet", Self);

    /// <summary>
    /// The parameters are built at the time of the call, and only the sending is postponed, so a
    /// held event keeps the values it had then.
    /// </summary>
    private void LogEvent(string name, params (string Name, object? Value)[] parameters) =>
        _postponedActions.Run(() => sdk.LogEvent(name, parameters));

    /// <summary>The check may finish on any thread. Polling it keeps all that follows on the main one.</summary>
    private IEnumerator<Wait> AwaitDependencies(Task<DependencyStatus> check)
    {
        yield return Wait.Until(() => check.IsCompleted);

        // Result is read only after success, because on a failed or cancelled task it would throw.
        // Those cases count as UnavailableOther and end below.
        var status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.UnavailableOther;
        if (status != DependencyStatus.Available)
        {
            Analytics.LogError($"Could not resolve all Firebase dependencies: {status}", Self);
            yield break;
        }

        sdk.ReportUncaughtExceptionsAsFatal();
        sdk.EnableCollection();
        OnInitialized?.Invoke();
        IsInitialized = true;
        // Comes last, so that the held events are logged after collection has been switched on.
        _postponedActions.Open();
    }
}
