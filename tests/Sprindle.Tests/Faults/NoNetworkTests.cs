/*
 * Plays a household over two runs while an EventListener collects the runtime's networking events,
 * and expects none from those runs. A request to a loopback server then proves that the listener
 * would have heard one.
 */
using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using Sprindle.Foundation.Http;
using Sprindle.Playing.Servers;

namespace Sprindle.Tests.Faults;

public class NoNetworkTests
{
    [Fact]
    public void With_default_settings_nothing_asks_for_a_name_a_page_or_a_connection()
    {
        using var wire = new Wiretap();
        using var app = Player.InApp();
        // Restart gives the app a new Run, so both are kept to filter by.
        List<Run> runs = [app.Run];
        app.MoveIn();
        app.Restart(after: TimeSpan.FromDays(2));
        runs.Add(app.Run);
        app.WaitForScene(SceneType.MainMenu);
        app.LookAround();

        // The listener hears the whole process, so events of other runs are left out.
        Assert.Empty(wire.Heard.Where(heard => runs.Contains(heard.Run)).Select(heard => heard.Event));

        // The tap does hear a run that asks.
        using var server = new LoopbackServer(_ => LoopbackServer.Reply.Ok());
        app.Await(WebRequest.DownloadAsync(server.Url, TimeSpan.FromSeconds(20)), inRealTime: true);
        Assert.Contains((app.Run, "ConnectStart"), wire.Heard);
    }

    /// <summary>Hears the runtime's own networking events, and which run caused each.</summary>
    private sealed class Wiretap : EventListener
    {
        public ConcurrentQueue<(Run Run, string? Event)> Heard { get; } = [];

        /// <summary>
        /// The base constructor already calls this for existing sources; Heard is set by then, as
        /// field initialisers run first.
        /// </summary>
        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name is "System.Net.Http" or "System.Net.Sockets" or "System.Net.NameResolution")
                EnableEvents(source, EventLevel.Informational);
        }

        protected override void OnEventWritten(EventWrittenEventArgs happened)
        {
            if (Run.CurrentOrNull is { } run)
                Heard.Enqueue((run, happened.EventName));
        }
    }
}
