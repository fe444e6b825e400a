/*
 * Takes four pictures in a single app: the learning path, the menu, a letter game and a tracing
 * game. Each part begins by adding a child, and sets any balance or progress that its picture
 * needs before opening the scene.
 */
using Sprindle.Children.Balance;
using Sprindle.Games.Matching.Engine;
using Sprindle.Scenes.Minigames.Coloring.Trace;

namespace Sprindle.Playing.Features;

/// <summary>The scenes of <c>docs/pictures</c>, which holds them as JPEG at 1280 × 720.</summary>
internal static class ReadmeStops
{
    [TourStop("readme")]
    private static void Pictures(Tour tour)
    {
        using var app = Player.BeforeAnyScene();
        app.AddChild();
        CurrencyBalanceTraderFactory.GetInstance().TopUp(120);
        app.GoToPath(LocationType.Beach, passed: 4);
        app.WaitForLevelCard();
        app.Wait(6.6);
        tour.Shot(app, "path");

        app.AddChild(character: CharacterType.Tiger);
        CurrencyBalanceTraderFactory.GetInstance().TopUp(120);
        app.Open(SceneType.MainMenu);
        app.ShowSection("letters");
        app.Wait(0.8);
        tour.Shot(app, "menu");

        app.AddChild(character: CharacterType.Rabbit);
        app.OpenGame("Sea Letters 2");
        var gap = app.Find<ItemSlot>();
        // Picks the tile that belongs in the gap that was found, so the drag shows a right move.
        var tile = app.Find<MatchingItem>(item => item.Equals(gap.Id)).Node;
        app.Down(tile);
        // Stops 45% of the way to the gap and is shot before Up, so the tile is seen in the air.
        app.Move(Vector2.Lerp(tile.Position, gap.Transform.Position, 0.45f));
        app.Wait(0.7);
        tour.Shot(app, "game");
        app.Up();

        app.AddChild(character: CharacterType.Fox);
        app.AdvanceTo(LocationType.Forest, passed: 0);
        app.OpenGame(TraceGames.NameOf('A'));
        app.Solve(moves: 5);
        app.Wait(1);
        tour.Shot(app, "tracing");
    }
}
