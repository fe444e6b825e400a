/*
 * Collects analytics events in memory and writes them to a local file in batches. Every entry
 * passes through Append, which adds the time and flushes a full batch; a change of the pause state
 * and Dispose flush the rest. Events also reach the subscribers of Logged, but user properties do
 * not.
 */
using System.Globalization;

namespace Sprindle.Foundation.Analytics;

/// <summary>Where analytics events go: a bounded text file in the data folder that never leaves the machine.</summary>
public sealed class EventLog : IDisposable
{
    public const int MaxFileBytes = 128 * 1024;
    private const int Batch = 64;

    private readonly List<string> _pending = [];
    private bool _isStarted;

    public event Action<string>? Logged;

    public string FilePath { get; } = Path.Combine(Run.Current.DataFolder, "Analytics", "events.log");

    /// <summary>Opens the session; it ends with the run.</summary>
    public void Start()
    {
        // A second call must not subscribe to PauseChanged again or log another session_start.
        if (_isStarted)
            return;

        _isStarted = true;
        Run.Current.PauseChanged += _ => Flush();
        LogEvent("session_start");
    }

    public void LogEvent(string name)
    {
        Append(name);
        Logged?.Invoke(name);
    }

    public void SetUserProperty(string name, string value) => Append($"{name} = {value}");

    public void Flush()
    {
        if (_pending.Count == 0)
            return;

        // A failed write only costs the waiting events: it is logged as a warning, so analytics
        // cannot stop the program over a file error.
        try
        {
            if (BoundedLog.Append(FilePath, Run.Current.DataFolder, MaxFileBytes, _pending) is { } aside)
                Logbook.Warning($"{FilePath} was not a plain file and was set aside as {Path.GetFileName(aside)}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Logbook.Warning($"Analytics events were dropped: {exception.Message}");
        }

        // Cleared after a failure too, or the list would grow and each further event would try the
        // write again.
        _pending.Clear();
    }

    public void Dispose()
    {
        // A log that was never started has no session to end, but its waiting lines are still
        // written.
        if (_isStarted)
            LogEvent("session_end");
        Flush();
    }

    private void Append(string text)
    {
        // Line breaks become spaces, so each entry stays on one line: time, tab, text.
        _pending.Add($"{Run.Current.Now.ToString("s", CultureInfo.InvariantCulture)}\t{text.ReplaceLineEndings(" ")}");
        // The 64th waiting entry triggers the write.
        if (_pending.Count >= Batch)
            Flush();
    }
}
