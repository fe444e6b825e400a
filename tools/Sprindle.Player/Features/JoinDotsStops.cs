using Sprindle.Minigames.Coloring.JoinDots;
using Sprindle.Scenes.Games.Framework.Entries;

namespace Sprindle.Playing.Features;

internal static class JoinDotsStops
{
    /// <summary>Each picture as its last dot is joined, the lines fading into the shape they drew.</summary>
    [TourStop("dots")]
    private static IEnumerable<Stop> Pictures() =>
        Catalogue.All.Where(game => game.Type == GameType.JoinTheDots).Select(game => new Stop(game.Name, tour =>
        {
            using var app = Player.InGame(game.Name);
            app.Wait(0.6);
            var lines = app.Find<LineInstantiater>();
            var count = app.Find<DotsInstantiater>().InstantiatedDots.Count;
            for (var move = 0; move < 3 * count && lines.Current <= count; move++)
                app.TryMove(slip: false);
            // Once the shape has grown in and Tumlo has left in his puff.
            app.Wait(0.9);
            app.WaitUntilStill();
            tour.Shot(app, "done");
        }));
}
