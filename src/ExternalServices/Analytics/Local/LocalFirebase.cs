namespace ExternalServices;

/// <summary>Writes its events to the journal.</summary>
public sealed class LocalFirebase(AnalyticsJournal journal) : IFirebaseSdk
{
    /// <summary>What the dependency check answers. This machine needs nothing.</summary>
    public Task<DependencyStatus> Dependencies { get; set; } = Task.FromResult(DependencyStatus.Available);

    public Task<DependencyStatus> CheckDependencies() => Dependencies;

    public void ReportUncaughtExceptionsAsFatal() => LogEvent("report_exceptions_as_fatal");

    public void EnableCollection() => LogEvent("enable_collection");

    public void LogEvent(string name, params (string Name, object? Value)[] parameters) =>
        journal.Append("Firebase", name, parameters.ToDictionary());
}
