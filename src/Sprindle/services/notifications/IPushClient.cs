namespace Sprindle.Notification;

public interface IPushClient
{
    /// <summary>Whether this device has what push messages need.</summary>
    Task<bool> CheckDependenciesAsync();
}

/// <summary>A desktop has no push service.</summary>
public sealed class UnavailablePushClient : IPushClient
{
    public Task<bool> CheckDependenciesAsync() => Task.FromResult(false);
}
