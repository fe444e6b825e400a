namespace Sprindle.Engine.Runtime;

/// <summary>What a host decides about a run before starting it.</summary>
public sealed record RunOptions
{
    public required string DataFolder { get; init; }

    public string CacheFolder { get => field ?? Path.Combine(DataFolder, "Cache"); init; }

    /// <summary>Where albums of saved pictures go.</summary>
    public string PicturesFolder { get => field ?? Path.Combine(DataFolder, "Pictures"); init; }

    /// <summary>The baked content, if not <see cref="ContentFolder.Shipped"/>.</summary>
    public ContentFolder? Content { get; init; }

    public Settings Settings { get; init; } = new();

    public IHost Host { get; init; } = new HeadlessHost();

    /// <summary>Receives every log entry, from any thread.</summary>
    public Action<LogEntry>? Log { get; init; }

    public int? Seed { get; init; }

    /// <summary>The logical screen in pixels. A window scales it and bars the rest.</summary>
    public Vector2 ScreenSize { get; init; } = new(1920, 1080);

    /// <summary>
    /// Set for simulated time: the calendar starts here and follows the frames, and each frame first waits for
    /// <see cref="Run.Background{T}"/> work, so that a seed always plays the same way.
    /// </summary>
    public DateTime? SimulatedStart { get; init; }
}
