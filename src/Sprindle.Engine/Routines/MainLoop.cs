using System.Collections.Concurrent;

namespace Sprindle.Engine.Routines;

/// <summary>Brings the continuations of tasks back to the run's main thread.</summary>
internal sealed class MainLoop : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what has been posted so far; what that posts in turn waits for the next frame.</summary>
    public void RunPosted()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var posted); left--)
            Logbook.Guard(static posted => posted.Callback(posted.State), posted);
    }
}
