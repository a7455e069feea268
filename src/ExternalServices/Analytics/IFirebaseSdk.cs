namespace ExternalServices;

/// <summary>The service that collects crashes and ad revenue.</summary>
public interface IFirebaseSdk
{
    /// <summary>May complete on any thread.</summary>
    Task<DependencyStatus> CheckDependencies();

    void ReportUncaughtExceptionsAsFatal();

    void EnableCollection();

    /// <summary>Logs an event whose values are texts or floating-point numbers.</summary>
    void LogEvent(string name, params (string Name, object? Value)[] parameters);
}

/// <summary>Whether the device has what the service needs. The spellings appear in logs.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableInvalid,
    UnavilableMissing,
    UnavailablePermission,
    UnavailableUpdaterequired,
    UnavailableUpdating,
    UnavailableOther,
}
