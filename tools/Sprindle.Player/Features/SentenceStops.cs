using Sprindle.Games.WordsPuzzles.Sentence;

namespace Sprindle.Playing.Features;

internal static class SentenceStops
{
    /// <summary>The cards over their places before the task ends, scattered, and half of the sentence built.</summary>
    [TourStop("sentences")]
    private static IEnumerable<Stop> Games() => [Game("first", "Build a Sentence 1"), Game("grade", "Build a Sentence 5")];

    private static Stop Game(string name, string game) => new(name, tour =>
    {
        using var app = Player.InGame(game);
        app.Wait(1);
        tour.Shot(app, "cards");
        app.WaitUntil(() => app.FindAll<WordContainer>().All(card => card.Collider.IsEnabled), seconds: 15);
        app.Wait(0.2);
        tour.Shot(app, "scattered");
        app.Solve(moves: 2);
        app.Wait(0.5);
        tour.Shot(app, "half");
    });
}
