using System.Globalization;
using Sprindle.Desktop;
using Sprindle.Playing.Features;

namespace Sprindle.Playing.Faults;

/// <summary>
/// Kills the program, in its real window, while a <see cref="BusySaver"/> keeps it saving, and starts it again.
/// </summary>
internal static class KillDrill
{
    /// <summary>The rounds that the known records tell: three for each of two children, the preferences and a picture.</summary>
    private const int Rounds = 8;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static int Lead(int kills)
    {
        Environment.SetEnvironmentVariable("SDL_AUDIO_DRIVER", "dummy");
        // The runtime would leave its debugging pipes in the temporary folder at every kill.
        Environment.SetEnvironmentVariable("DOTNET_EnableDiagnostics", "0");
        using var family = Player.Bare();
        family.AddChild();
        family.AddChild();
        BusySaver.Save(round: 1);
        family.Quit();

        var (round, midWrite, mostLeft) = (1, 0, 0);
        for (var kill = 1; kill <= kills; kill++)
        {
            var began = DateTime.Now;
            round = StartAndKill(family.DataFolder, round);
            var left = new DirectoryInfo(family.DataFolder).GetFiles("*.tmp", SearchOption.AllDirectories);
            midWrite += left.Any(file => file.LastWriteTime > began) ? 1 : 0;
            mostLeft = Math.Max(mostLeft, left.Length);
        }

        StartAndKill(family.DataFolder, round);
        var records = BusySaver.Kept(family.DataFolder).Count();
        Console.WriteLine($"{kills} kills, {midWrite} of them in the middle of a file: each of the {records} files was whole, "
            + "and every record was its old or its new self.");
        Console.WriteLine($"The most temporary files left at once: {mostLeft}.");
        return mostLeft <= records ? 0 : throw new PlayException("Temporary files pile up.");
    }

    public static int BeVictim(string dataFolder) => Sprindle.Desktop.Program.Play(
        LaunchOptions.Read([], dataFolder), started: run => run.Stage.Persistent.Add(new Node("Drill") { new BusySaver() }));

    /// <summary>Gives the last round that was reported saved.</summary>
    private static int StartAndKill(string dataFolder, int round)
    {
        using var victim = SecondProcess.Start(["victim", dataFolder], readsOutput: true);
        try
        {
            var found = NumbersIn(NextLine());
            if (found.Count != Rounds || !found.TrueForAll(held => held == round || held == round + 1))
                throw new PlayException($"After round {round} the records held {string.Join(' ', found)}.");

            round = NumbersIn(NextLine())[0];
            Thread.Sleep(Random.Shared.Next(100));
            // The pause between two rounds would otherwise take most of the kills.
            var end = DateTime.Now + TimeSpan.FromSeconds(1);
            while (DateTime.Now < end && !IsWriting(dataFolder))
                Thread.Yield();
        }
        finally
        {
            victim.Kill();
            victim.WaitForExit();
        }

        if (File.ReadLines(new LogFile(dataFolder).Path).FirstOrDefault(IsComplaint) is { } complaint)
            throw new PlayException(complaint);
        return NumbersIn(victim.StandardOutput.ReadToEnd()).LastOrDefault(round);

        string NextLine() => victim.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result
            ?? throw new PlayException("The program ended by itself.");
    }

    private static bool IsWriting(string folder) => Directory.EnumerateFiles(folder, "*.tmp", SearchOption.AllDirectories).Any();

    private static bool IsComplaint(string line) => line.Contains(" Error: ") || line.Contains(" Warning: ");

    private static List<int> NumbersIn(string text) =>
    [
        .. text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => int.Parse(number, CultureInfo.InvariantCulture)),
    ];
}
