using System.Globalization;

namespace Sprindle.Playing.Monkey;

/// <summary>
/// A toddler at the mouse: <c>./dev.sh monkey</c>. Its time is shared out among visits, each of which begins in a fresh app at
/// the next <see cref="StartingPoint"/>, so that the script of a failure is short.
/// </summary>
public static class Monkey
{
    private const double UsualVisitSeconds = 20;

    /// <summary>Plays each visit as it is asked for. The minutes count mischief alone, not the checks between.</summary>
    /// <param name="filter">Only the starting points whose name holds this.</param>
    public static IEnumerable<Visit> Visits(int seed, double minutes, string filter = "")
    {
        var random = new Random(seed);
        var starts = random.Shuffled(
            StartingPoint.All().Where(start => start.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))).ToList();
        if (starts is [])
            throw new PlayException($"No screen or kind of game has \"{filter}\" in its name.");

        // Whole rounds of all the starting points if there is time for one, else as many of them as there is time for.
        var seconds = minutes * 60;
        var rounds = (int)(seconds / UsualVisitSeconds / starts.Sum(start => start.Stay));
        starts = rounds > 0
            ? [.. Enumerable.Repeat(starts, rounds).SelectMany(round => round)]
            : [.. starts.Take(Math.Max(1, (int)(seconds / UsualVisitSeconds)))];
        var stays = starts.Sum(start => start.Stay);
        Dictionary<StartingPoint, Device> devices = [];
        try
        {
            foreach (var start in starts)
            {
                var device = start.OnTheSameDevice is null ? null
                    : devices.TryGetValue(start, out var kept) ? kept : devices[start] = new();
                yield return Visit.Pay(start, random.Next(1_000_000), seconds * start.Stay / stays, device);
            }
        }
        finally
        {
            foreach (var device in devices.Values)
                device.Dispose();
        }
    }

    internal static int Loose(string[] options)
    {
        var (seed, minutes, filter) = (1, 30.0, "");
        foreach (var option in options.Chunk(2))
        {
            if (option is ["--from", var text])
                filter = text;
            else if (!(option is ["--seed", var whole] && int.TryParse(whole, CultureInfo.InvariantCulture, out seed))
                && !(option is ["--minutes", var real] && double.TryParse(real, CultureInfo.InvariantCulture, out minutes)))
                throw new PlayException(
                    $"\"{string.Join(' ', option)}\" is not understood: monkey [--seed N] [--minutes M] [--from FILTER]");
        }

        List<Visit> visits = [];
        foreach (var visit in Visits(seed, minutes, filter))
        {
            visits.Add(visit);
            if (visit.Fault is not null)
                Console.WriteLine($"FAILED with seed {seed}, {visit}\n");
            if (visit.Ledger.ZoneEntries > 0)
                Console.WriteLine($"Into the parents' zone {visit.Ledger.ZoneEntries} times with seed {seed}, {visit}\n");
        }

        var failed = visits.Count(visit => visit.Fault is not null);
        Console.WriteLine($"Seed {seed}, {minutes} minutes: {visits.Count} visits from "
            + $"{visits.DistinctBy(visit => visit.Start).Count()} starting points, "
            + $"{visits.Sum(visit => visit.Script.Count)} acts, "
            + $"{visits.Sum(visit => visit.Ledger.Games)} games won, {visits.Sum(visit => visit.Ledger.Prizes)} prizes, "
            + $"{visits.Sum(visit => visit.Ledger.ZoneEntries)} times into the parents' zone; "
            + (failed == 0 ? "clean." : $"{failed} FAILED."));
        return failed == 0 ? 0 : 1;
    }
}
