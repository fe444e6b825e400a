/*
 * Runs the command its first argument names and returns that command's result as the exit code. A
 * PlayException or StartupException becomes a message on standard error and exit code 1; other
 * exceptions are not caught here. The play command is carried out by Play, which reads the
 * options, starts the app and hands it to a console on standard input.
 */
using System.Globalization;
using Sprindle.Desktop;
using Sprindle.Playing;
using Sprindle.Playing.Bench;
using Sprindle.Playing.Faults;
using Sprindle.Playing.Monkey;
using Sprindle.Playing.Play;
using Sprindle.Playing.Servers;

try
{
    return args switch
    {
        ["play", .. var options] => Play(options),
        ["tour", "--into", var folder, .. var filters] => TourGuide.Lead(folder, filters),
        ["monkey", .. var options] => Monkey.Loose(options),
        ["bench", .. var filters] => Bench.Launch(filters),
        ["measure", var folder, var launched, .. var filters] => new Bench(filters).Measure(folder, long.Parse(launched)),
        ["bare-window", var launched] => BareWindow.Measure(long.Parse(launched)),
        ["kill", .. var count] => KillDrill.Lead(count is [var text] && int.TryParse(text, out var kills) ? kills : 200),
        ["victim", var folder] => KillDrill.BeVictim(folder),
        ["backend"] => BlogBackend.Serve(Console.In, Console.Out),
        _ => throw new PlayException("Start this through ./dev.sh, which lists its commands."),
    };
}
catch (Exception error) when (error is PlayException or StartupException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

static int Play(string[] options)
{
    // Left null, the folder is a temporary one that the player deletes when disposed.
    var (seed, dataFolder) = (1, (string?)null);
    Dictionary<string, string> settings = [];
    // Options go in pairs, so a name without its value matches no pattern and ends in the
    // exception, as does a seed that is not a number.
    foreach (var option in options.Chunk(2))
    {
        if (option is ["--data-dir", var folder])
            dataFolder = Directory.CreateDirectory(folder).FullName;
        else if (option is ["--seed", var text] && int.TryParse(text, CultureInfo.InvariantCulture, out var number))
            seed = number;
        else if (option is ["--backend-url" or "--content-url" or "--probe-url" or "--deep-link", var value])
            settings[option[0][2..]] = value;
        else
            throw new PlayException($"\"{string.Join(' ', option)}\" is not understood: play [--data-dir DIR] [--seed N]");
    }

    // Disposed after the console returns, and that throws on an unexpected logged error, so the
    // exit code is then 1 whatever the console said.
    using var app = Player.InApp(seed, new(settings), dataFolder);
    return new PlayConsole(app, Console.Out, Console.Error).Play(Console.In) ? 0 : 1;
}
