using System.Diagnostics.Tracing;

namespace Sprindle.Playing.Bench;

/// <summary>
/// Tells on standard error each method that the runtime compiles while the app runs, with the time at which it began, so that
/// a slow frame's compiling can be put to names and threads: what ahead-of-time compiling left out.
/// </summary>
internal sealed class CompiledMethods : EventListener
{
    private const EventKeywords Compiling = (EventKeywords)0x10;

    private static CompiledMethods? _telling;

    /// <summary>On Linux the process's first thread, which plays the frames, has the process's number.</summary>
    private static readonly long MainThread = Environment.ProcessId;

    public static void Tell() => _telling ??= new();

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, Compiling);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventName?.StartsWith("MethodJittingStarted", StringComparison.Ordinal) != true || written.Payload is not { } payload)
            return;

        var field = (string name) => payload[written.PayloadNames!.IndexOf(name)];
        var thread = written.OSThreadId == MainThread ? "main" : $"{written.OSThreadId}";
        Console.Error.WriteLine($"compiled at {written.TimeStamp:HH:mm:ss.fff} on {thread}: {field("MethodNamespace")}.{field("MethodName")}");
    }
}
