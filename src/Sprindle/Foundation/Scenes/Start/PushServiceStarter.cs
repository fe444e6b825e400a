using Sprindle.Services.Notifications;

namespace Sprindle.Foundation.Scenes.Start;

/// <summary>Says when push messages may be used. The app goes on without them if they may not.</summary>
public sealed class PushServiceStarter(IPushClient client) : Component
{
    public event Action? OnPushServicePrepared;

    protected override void Started() => WakeAsync().Forget();

    private async Task WakeAsync()
    {
        try
        {
            if (await client.CheckDependenciesAsync())
                OnPushServicePrepared?.Invoke();
        }
        catch (Exception exception)
        {
            Logbook.Warning($"The push service failed to wake: {exception.Message}");
            Logbook.Warning($"The cause: {exception.InnerException}");
        }
    }
}
