namespace Sprindle.Engine.Runtime;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? $"{Level}: {Message}" : $"{Level}: {Message}\n{Exception}";
}

/// <summary>The current run's log. Safe on any thread that the run started.</summary>
public static class Logbook
{
    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message, Exception? exception = null) => Write(new(LogLevel.Error, message, exception));

    public static void Error(Exception exception) => Error(exception.Message, exception);

    /// <summary>Runs a callback; a failure is logged, so that the frame goes on.</summary>
    public static void Guard(Action? callback) => Guard(static callback => callback?.Invoke(), callback);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T> callback, T state)
    {
        try
        {
            callback(state);
        }
        catch (OperationCanceledException)
        {
            // Cancelling is how work ends with its owner.
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    private static void Write(LogEntry entry) => Run.CurrentOrNull?.Options.Log?.Invoke(entry);
}
