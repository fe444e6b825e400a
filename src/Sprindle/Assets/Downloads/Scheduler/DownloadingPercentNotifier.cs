/*
 * Passes on progress and completion from one replaceable source, which ProcessDownloadState swaps
 * through Set. Enabled subscribes to the source and Disabled unsubscribes. Set reuses both to move
 * the subscriptions across.
 */
using Sprindle.Toolkit.Adapters;

namespace Sprindle.Assets.Downloads.Scheduler;

/// <summary>Relays the progress of whichever download is running to renderers that are wired once.</summary>
public sealed class DownloadingPercentNotifier : Component, IPercentNotifier
{
    private IPercentNotifier? _currentPercentNotifier;

    public event Action<float>? OnRemainingPercentageChanged;

    public event Action? OnCompleted;

    public void Set(IPercentNotifier notifier)
    {
        // Must come before the field changes, or the old source would stay subscribed and keep
        // reporting.
        Disabled();
        _currentPercentNotifier = notifier;
        // Otherwise the subscription is left to Enabled; making it in both places would relay each
        // report twice.
        if (IsRunning)
            Enabled();
    }

    protected override void Enabled()
    {
        _currentPercentNotifier?.OnRemainingPercentageChanged += Report;
        _currentPercentNotifier?.OnCompleted += Complete;
    }

    protected override void Disabled()
    {
        _currentPercentNotifier?.OnRemainingPercentageChanged -= Report;
        _currentPercentNotifier?.OnCompleted -= Complete;
    }

    private void Report(float fraction) => OnRemainingPercentageChanged?.Invoke(fraction);

    private void Complete() => OnCompleted?.Invoke();
}
