using System.Diagnostics.Tracing;

namespace Sprindle.Playing.Bench;

/// <summary>
/// Tells on standard error each method that the runtime compiles while the app runs, with the time at which it began, so that
/// a slow frame's compiling can be put to names: what ahead-of-time compiling left out.
/// </summary>
internal sealed class CompiledMethods : EventListener
{
    private const EventKeywords Compiling = (EventKeywords)0x10;

    private static CompiledMethods? _telling;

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
        Console.Error.WriteLine($"compiled at {written.TimeStamp:HH:mm:ss.fff}: {field("MethodNamespace")}.{field("MethodName")}");
    }
}
