namespace Sprindle.Engine.Assets;

/// <summary>A download under way.</summary>
public sealed class ContentDownload
{
    private readonly long _total;
    private long _received;

    internal ContentDownload(long total, Func<Action<int>, Task> start)
    {
        _total = total;
        Task = start(count => Interlocked.Add(ref _received, count));
    }

    /// <summary>Fails with a <see cref="ContentException"/>, or is cancelled. What arrived whole before that is kept.</summary>
    public Task Task { get; }

    /// <summary>The share of the bytes that has arrived, from 0 to 1.</summary>
    public float Fraction => _total == 0 ? 1 : (float)((double)Interlocked.Read(ref _received) / _total);

    /// <summary>Waits for the end, reporting the fraction once a frame.</summary>
    public async Task Follow(IProgress<float> progress)
    {
        while (!Task.IsCompleted)
        {
            progress.Report(Fraction);
            await Wait.NextFrame;
        }

        await Task;
        progress.Report(Fraction);
    }
}
