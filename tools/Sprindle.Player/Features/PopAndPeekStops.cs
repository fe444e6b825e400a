/*
 * Plays two pop-and-peek games from the start button to the uncovered picture, with one tour stop
 * for each and shots along the way.
 */
using Sprindle.Games.Matching.Patterns;
using Sprindle.Games.WordsPuzzles.PopAndPeek;

namespace Sprindle.Playing.Features;

internal static class PopAndPeekStops
{
    /// <summary>The button to start, the balloons over the hidden picture, and the picture showing a part.</summary>
    [TourStop("pop-and-peek")]
    private static IEnumerable<Stop> Games() => [Game("farm", "Peek at the Farm"), Game("snow", "Peek at the Snow")];

    private static Stop Game(string name, string game) => new(name, tour =>
    {
        using var app = Player.InGame(game);
        app.Wait(1);
        tour.Shot(app, "start");
        app.Click("Start");
        app.Wait(3);
        tour.Shot(app, "balloons");
        app.Solve(moves: 3);
        app.Wait(0.5);
        tour.Shot(app, "popped");
        // Solves one move at a time until no balloon has a type other than None, so the number of
        // balloons need not be known here.
        while (app.Has<BalloonClicker>(balloon => balloon.Type != NumberType.None))
            app.Solve(moves: 1);
        app.Wait(2.6);
        tour.Shot(app, "surprise");
    });
}
