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

    public static Visit Pay(StartingPoint start, int seed, double seconds)
    {
        var (random, ledger) = (new Random(seed), new Ledger());
        List<string> script = [];
        var visit = new Visit(start.Name, seed, script, ledger);
        try
        {
            using var app = Player.InApp(seed);
            var console = new PlayConsole(app, TextWriter.Null, TextWriter.Null);
            foreach (var command in start.Commands(random))
                Carry(command);

            ledger.Audit(app);
            foreach (var command in Commands(app, random, seconds).TakeWhile(_ => !app.HasLoggedError))
            {
                Carry(command);
                ledger.Audit(app);
            }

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
        $"from the {Start}: {Fault ?? "clean"}\n./dev.sh play --seed {Seed} <<'END'\n{string.Join('\n', Script)}\nEND";

    private static IEnumerable<string> Commands(Player app, Random random, double seconds)
    {
        var mischief = new Mischief(app, random);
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
