namespace ExternalServices;

/// <summary>The device's reminders.</summary>
public interface ILocalNotifications
{
    void CancelAllScheduled();
}

/// <summary>The game never posts a reminder, so there is only the request itself to note.</summary>
public sealed class LocalNotifications : ILocalNotifications
{
    public void CancelAllScheduled() => Log.Info("Scheduled notifications cancelled");
}
