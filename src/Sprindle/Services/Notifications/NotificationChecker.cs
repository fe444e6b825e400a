using Sprindle.Foundation.Analytics;

namespace Sprindle.Services.Notifications;

/// <summary>Logs whether notifications are allowed, whenever that differs from what was last seen.</summary>
public sealed class NotificationChecker(IPushClient client) : Component
{
    private const string Key = "NotificationStatus";

    protected override void Started()
    {
        var status = client.AreNotificationsEnabled ? 1 : 0;
        if (Preferences.GetInt(Key, -1) == status)
            return;

        LoggerFactory.GetInstance().Log("Notification", status == 1 ? "true" : "false");
        Preferences.SetInt(Key, status);
    }
}
