namespace Sprindle.Desktop;

/// <summary>sprindle.log in the data folder. When full it becomes sprindle.old.log, so the two stay bounded.</summary>
public sealed class LogFile(string folder, int limit = 512 * 1024)
{
    private readonly Lock _writing = new();

    public string Path { get; } = System.IO.Path.Combine(folder, "sprindle.log");

    public void Write(LogEntry entry)
    {
        lock (_writing)
        {
            try
            {
                if (BoundedLog.Append(Path, folder, limit, Line(entry)) is { } aside)
                    BoundedLog.Append(Path, folder, limit, Line(new(LogLevel.Warning,
                        $"{Path} was not a plain file and was set aside as {System.IO.Path.GetFileName(aside)}.")));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A full disk is no reason to end a child's game, and the terminal is the last place left to report it.
                if (entry.Level == LogLevel.Error)
                    Console.Error.WriteLine(entry.Message);
            }
        }
    }

    private static string Line(LogEntry entry) => FormattableString.Invariant($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}");
}
