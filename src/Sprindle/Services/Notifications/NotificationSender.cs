using Sprindle.Services.Backend;
using Sprindle.Services.Uploads;

namespace Sprindle.Services.Notifications;

public enum PlatformType { None, Android, IOS }

public sealed record PushNotificationTokenModel(
    string DeviceToken, string ProjectId, string Platform, string DeviceId, string DeviceTimeZone)
    : WireModel;

/// <summary>Uploads a push token.</summary>
public static class NotificationSender
{
    public static void Send(PlatformType platformType, string notificationToken)
    {
        var platform = platformType switch
        {
            PlatformType.Android => "Android",
            PlatformType.IOS => "iOS",
            _ => throw new ArgumentException($"Platform {platformType} is not supported!"),
        };
        var model = new PushNotificationTokenModel(
            notificationToken, DeviceInfo.AppId, platform, DeviceInfo.DeviceId, TimeZoneInfo.Local.BaseUtcOffset.ToString());
        model.Upload(UrlType.Notification, ServerRequestType.Default);
    }
}
