using Sprindle.Playing.Play;

namespace Sprindle.Playing.Tours;

/// <summary>
/// Makes a static method that returns a <see cref="Node"/> a workbench: a scene that shows controls away from the app's
/// screens. It is a stop of the tour, and <c>open workbench NAME</c> plays it.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WorkbenchAttribute(string name) : Attribute
{
    public string Name => name;
}

public static class Workbench
{
    private static readonly Dictionary<string, Func<Node>> Scenes =
        Marked.With<WorkbenchAttribute>()
            .ToDictionary(found => found.Mark.Name, found => found.Method.CreateDelegate<Func<Node>>());

    public static Node Build(string name) => Scenes.TryGetValue(name, out var build)
        ? build()
        : throw new PlayException($"The workbenches are: {string.Join(", ", Scenes.Keys)}.");

    [PlayCommand("open workbench")]
    private static void Open(Player app, string name) => app.Show(Build(name));

    [TourStop("workbench")]
    private static IEnumerable<Stop> Stops() => Scenes.Select(scene => new Stop(scene.Key, tour =>
    {
        using var app = Player.Showing(scene.Value);
        app.Wait(seconds: 1.5);
        tour.Shot(app);
    }));
}
