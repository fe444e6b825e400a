using Sprindle.Playing.Play;

namespace Sprindle.Playing.Monkey;

/// <summary>One stay of the monkey in a fresh app: all that it did, as play commands, and any fault it found.</summary>
public sealed record Visit(string Start, int Seed, IReadOnlyList<string> Script, Ledger Ledger)
{
    /// <summary>The second bout finds what comes after a game that the first left unfinished.</summary>
    private static readonly double[] Bouts = [0.7, 0.3];

    public string? Fault { get; private init; }

    /// <summary>The time and the clips heard at its end, which a true repeat of the script arrives at too.</summary>
    public string? Ending { get; private init; }

    public static string EndingOf(Player app) => $"{app.Run.Now.Ticks}: {string.Join(' ', app.Heard)}";

    /// <summary>Whether it was made on a device that earlier visits had used, whose script alone does not repeat it.</summary>
    public bool OnAUsedDevice { get; private init; }

    /// <param name="device">The device it is made on, if its start keeps one; else a fresh one of its own.</param>
    public static Visit Pay(StartingPoint start, int seed, double seconds, Device? device = null)
    {
        var clock = new DateTime?[1];
        var visit = Pay(start, seed, seconds, device, clock);

        // A visit that failed may have left the device in no state to open on: the next starts it over.
        if (device is not null)
            device.Clock = visit.Fault is null ? clock[0] : null;
        return visit;
    }

    private static Visit Pay(StartingPoint start, int seed, double seconds, Device? device, DateTime?[] clock)
    {
        var (random, ledger) = (new Random(seed), new Ledger());
        List<string> script = [];
        var visit = new Visit(start.Name, seed, script, ledger) { OnAUsedDevice = device?.Clock is not null };
        try
        {
            using var app = Player.InApp(seed, dataFolder: device?.Folder, startsAt: device?.Clock);
            var console = new PlayConsole(app, TextWriter.Null, TextWriter.Null);
            foreach (var command in visit.OnAUsedDevice ? start.OnTheSameDevice! : start.Commands(random))
                Carry(command);

            ledger.Audit(app);
            foreach (var command in Commands(new(app, random) { KeepsCalendar = device is not null }, app, seconds)
                .TakeWhile(_ => !app.HasLoggedError))
            {
                Carry(command);
                ledger.Audit(app);
            }

            clock[0] = app.Run.Now;
            return visit with { Ending = EndingOf(app) };

            void Carry(string command)
            {
                script.Add(command);
                console.Carry(command);
            }
        }
        catch (Exception error)
        {
            return visit with { Fault = error is PlayException ? error.Message : error.ToString() };
        }
    }

    public override string ToString() =>
        $"from the {Start}{(OnAUsedDevice ? ", on a device that earlier visits of its seed had used" : "")}: "
        + $"{Fault ?? "clean"}\n./dev.sh play --seed {Seed} <<'END'\n{string.Join('\n', Script)}\nEND";

    private static IEnumerable<string> Commands(Mischief mischief, Player app, double seconds)
    {
        foreach (var share in Bouts)
        {
            foreach (var command in mischief.For(seconds * share))
                yield return command;

            yield return "settle";
            if (app.IsOnPath())
                yield return "play on";
            if (app.IsPlayingGame)
                yield return "solve";
        }

        yield return "go home";
    }
}

/// <summary>A data folder and a calendar that visits hand on to each other, as one child's device.</summary>
public sealed class Device : IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("sprindle-device-").FullName;

    /// <summary>When the last visit on it ended; null before the first.</summary>
    public DateTime? Clock { get; set; }

    public void Dispose()
    {
        if (Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
    }
}
