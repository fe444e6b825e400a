namespace Sprindle.Playing.Features;

internal static class BubbleStops
{
    /// <summary>The button to begin, and the sky full of balloons, of a colour and of sums.</summary>
    [TourStop("bubbles")]
    private static IEnumerable<Stop> Games() => [Game("colours", "Red Balloons"), Game("sums", "Balloons that Make 7")];

    private static Stop Game(string name, string game) => new(name, tour =>
    {
        using var app = Player.InGame(game);
        app.Wait(1);
        tour.Shot(app, "begin");
        app.Click("Begin");
        app.Wait(4);
        tour.Shot(app, "playing");
    });
}
