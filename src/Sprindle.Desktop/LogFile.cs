namespace Sprindle.Desktop;

/// <summary>sprindle.log in the data folder. When full it becomes sprindle.old.log, so the two stay bounded.</summary>
public sealed class LogFile(string folder, int limit = 512 * 1024)
{
    private readonly string _path = Path.Combine(folder, "sprindle.log");
    private readonly Lock _writing = new();

    public void Write(string level, string message)
    {
        lock (_writing)
        {
            try
            {
                if (new FileInfo(_path) is { Exists: true } file && file.Length >= limit)
                    File.Move(_path, Path.Combine(folder, "sprindle.old.log"), overwrite: true);

                File.AppendAllText(_path, FormattableString.Invariant($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level} {message}\n"));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A full disk is no reason to end a child's game, and there is nowhere left to report it.
            }
        }
    }
}
