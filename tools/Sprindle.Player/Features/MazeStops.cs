/*
 * Photographs five mazes at the same moments: at the start, with food laid, on the walk and
 * afterwards. Maze builds each stop, and the number of forks it finds on the map decides how many
 * moves come before the walk.
 */
using Sprindle.Games.Framework.Tutorial;
using Sprindle.Games.WordsPuzzles.Maze;

namespace Sprindle.Playing.Features;

internal static class MazeStops
{
    /// <summary>Each level's first maze: the tutorial's map, then its first map with food on it, a walk, and its last map.</summary>
    [TourStop("maze")]
    private static IEnumerable<Stop> Mazes() =>
    [
        Maze("tutorial", "Maze 1", LocationType.Forest, tutorial: true),
        Maze("one fork", "Maze 2", LocationType.Beach),
        Maze("two forks", "Maze 3", LocationType.Jungle),
        Maze("three forks", "Maze 5", LocationType.Desert),
        Maze("four forks", "Maze 7", LocationType.Arctica),
    ];

    private static Stop Maze(string name, string game, LocationType place, bool tutorial = false) => new(name, tour =>
    {
        using var app = Player.InGame(game, arrange: app =>
        {
            app.GoToPath(place, 0);
            // The flag is inverted because the setting records a tutorial already passed; it is
            // set while the game is being arranged, before play begins.
            TutorialPrefs.SetMazeTutorialPassStatus(!tutorial);
        });
        app.Wait(tutorial ? 6 : 1);
        tour.Shot(app, "start");
        // Spots that share an Order count as one fork: orders 0, 0, 1, 1 give 2, so one move is
        // made here and the last is kept for the walk.
        var forks = app.FindAll<PathSpotPoint>().Select(spot => spot.Order).Distinct().Count();
        app.Solve(moves: forks - 1);
        app.Wait(0.5);
        tour.Shot(app, "food laid");
        app.Solve(moves: 1);
        app.Wait(0.45);
        tour.Shot(app, "walking");
        app.WaitUntil(() => app.FindAll<HeroAnimation>().Any(), seconds: 1);
        app.Wait(1.6);
        tour.Shot(app, "later");
    });
}
