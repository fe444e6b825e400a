namespace Sprindle.Services.Notifications;

public sealed record PushMessage(string Title, string Body);

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>A device's push service and its notification tray.</summary>
public interface IPushClient
{
    event Action<string>? TokenReceived;

    event Action<PushMessage>? MessageReceived;

    bool AreNotificationsEnabled { get; }

    /// <summary>Whether this device has what push messages need.</summary>
    Task<bool> CheckDependenciesAsync();

    void Show(PushMessage message, NotificationChannel channel);
}

/// <summary>A desktop has no push service.</summary>
public sealed class UnavailablePushClient : IPushClient
{
    public event Action<string>? TokenReceived { add { } remove { } }

    public event Action<PushMessage>? MessageReceived { add { } remove { } }

    public bool AreNotificationsEnabled => false;

    public Task<bool> CheckDependenciesAsync() => Task.FromResult(false);

    public void Show(PushMessage message, NotificationChannel channel) =>
        throw new NotSupportedException("Notifications are unavailable.");
}
