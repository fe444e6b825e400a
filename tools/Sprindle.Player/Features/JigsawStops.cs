using Sprindle.Scenes.Minigames.JigsawPuzzle;

namespace Sprindle.Playing.Features;

internal static class JigsawStops
{
    /// <summary>Each animal whole, fallen apart with its first parts in the slots, half put together, and whole again.</summary>
    [TourStop("animal-jigsaw")]
    private static IEnumerable<Stop> Animals() => AnimalJigsawGames.Animals.Select(animal => new Stop(animal.Animal, tour =>
    {
        using var app = Player.InGame(animal.Name);
        app.Wait(1);
        tour.Shot(app, "whole");
        app.Wait(5.5);
        tour.Shot(app, "apart");
        app.Solve(moves: animal.Parts.Length / 2);
        app.Wait(0.8);
        tour.Shot(app, "half");
        app.Solve();
        app.Wait(2);
        tour.Shot(app, "done");
    }));
}
