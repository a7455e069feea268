namespace Game.Notifications;

/// <summary>The words of one reminder, and the identifier under which the device would keep it.</summary>
public sealed class NotificationData
{
    public string Identifier { get; set; } = "";
    public string Header { get; set; } = "";
    public string Body { get; set; } = "";
}
