using Sprindle.Foundation.Scenes.Start;

namespace Sprindle.Services.Notifications;

/// <summary>Once the push service is ready: uploads its tokens, and shows the messages that arrive while the app runs.</summary>
public sealed class PushMessageHandler(PushServiceStarter starter, IPushClient client) : Component
{
    private static readonly NotificationChannel Channel =
        new("foreground_push", "Default Channel", "Generic notifications", Importance: 4);

    protected override void Enabled() =>
        Subscribe(() => starter.OnPushServicePrepared += Follow, () => starter.OnPushServicePrepared -= Follow);

    private static void Attempt(string name, Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure)
        {
            Logbook.Warning($"{name} exception: {failure}");
        }
    }

    private static void OnTokenReceived(string token) =>
        Attempt(nameof(OnTokenReceived), () => NotificationSender.Send(PlatformType.Android, token));

    private void OnMessageReceived(PushMessage message) =>
        Attempt(nameof(OnMessageReceived), () => client.Show(message, Channel));

    private void Follow()
    {
        Subscribe(() => client.TokenReceived += OnTokenReceived, () => client.TokenReceived -= OnTokenReceived);
        Subscribe(() => client.MessageReceived += OnMessageReceived, () => client.MessageReceived -= OnMessageReceived);
    }
}
