/*
 * Collects the stops from methods marked with TourStop, keeps those that match the filters and
 * visits them in parallel. Every stop gets its own Tour, which gathers the paths of its pictures.
 * Once all visits are over, the paths are joined, contact sheets are made from them and everything
 * written is listed.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Sprindle.Playing.Tours;

/// <summary>Visits the stops side by side, each in a run of its own.</summary>
internal static class TourGuide
{
    /// <summary>
    /// Gives 0 when every stop succeeded and 1 when any failed; throws when the filters match none.
    /// </summary>
    public static int Lead(string folder, string[] filters)
    {
        var all = Marked.With<TourStopAttribute>().SelectMany(found => StopsOf(found.Mark.Name, found.Method)).ToList();
        var stops = all.FindAll(stop => Tour.Matches(stop.Name, filters));
        if (stops is [])
            throw new PlayException($"No stop matches. The stops are: {string.Join(' ', all.Select(stop => stop.Name))}");

        // A filtered run keeps the folder, so pictures of the other stops survive it.
        if (filters is [] && Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);

        var tours = stops.ConvertAll(stop => new Tour(folder, stop.Name));
        var failures = 0;
        // Without buffering, a worker takes one stop at a time, so none waits behind a slow one.
        Parallel.ForEach(
            Partitioner.Create(stops.Zip(tours), EnumerablePartitionerOptions.NoBuffering),
            new() { MaxDegreeOfParallelism = Environment.ProcessorCount },
            visit =>
            {
                try
                {
                    visit.First.Visit(visit.Second);
                }
                catch (Exception error)
                {
                    // A failed stop does not end the others, and the pictures it took before
                    // failing are still listed.
                    Interlocked.Increment(ref failures);
                    Console.Error.WriteLine($"{visit.First.Name} FAILED: {(error is PlayException ? error.Message : error)}");
                }
            });

        // Follows the order of the stops, not the order in which they finished.
        var pictures = tours.SelectMany(tour => tour.Pictures).ToList();
        var sheets = pictures.Count > 1 ? ContactSheet.Write(pictures, Path.Combine(folder, "sheets")) : [];
        foreach (var path in pictures.Concat(sheets))
            Console.WriteLine(Path.GetRelativePath(".", path));
        return failures == 0 ? 0 : 1;
    }

    private static IEnumerable<Stop> StopsOf(string name, MethodInfo method)
    {
        if (method.ReturnType == typeof(void))
            return [new(Tour.Slug(name), method.CreateDelegate<Action<Tour>>())];

        // A table of stops may be read from the catalogue, which takes a run.
        using var app = Player.Bare();
        // Spread into a list here, because a lazy table would be read after the app is disposed.
        return [.. ((IEnumerable<Stop>)method.Call()!).Select(stop => stop with { Name = Tour.Slug($"{name} {stop.Name}") })];
    }
}
