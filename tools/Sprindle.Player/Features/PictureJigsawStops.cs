using Sprindle.Minigames.JigsawPuzzleCreator;
using Sprindle.Scenes.Minigames.JigsawPuzzleCreator;

namespace Sprindle.Playing.Features;

internal static class PictureJigsawStops
{
    /// <summary>Each picture cut at its own level, in the panel at each level it offers, half put together, and whole.</summary>
    [TourStop("picture-jigsaw")]
    private static IEnumerable<Stop> Pictures() => PictureJigsawGames.Pictures.Select(game => new Stop(
        game.Place.ToString().ToLowerInvariant(), tour =>
        {
            using var app = Player.InGame(game.Name);
            app.Wait(1);
            tour.Shot(app, "cut");
            app.Click("Levels");
            app.Wait(0.8);
            foreach (var level in PictureJigsawGames.Offered(game.Level))
            {
                app.Click($"Level {level.Level}");
                app.Wait(0.5);
                tour.Shot(app, $"panel-{level.Rows}x{level.Columns}");
            }

            app.Click("Close");
            app.Wait(0.8);
            app.Solve(moves: PictureJigsawGames.Levels[game.Level - 1].Pieces / 2);
            app.Wait(0.6);
            tour.Shot(app, "half");
            Finish(app);

            // Once the praise is over the whole picture glides to the middle: shot when it is there.
            var whole = app.Find("Whole picture");
            app.WaitUntil(() => whole.IsActiveInTree);
            app.Wait(0.7);
            tour.Shot(app, "whole");
        }));

    /// <summary>Each turning picture scrambled, half turned upright, and whole.</summary>
    [TourStop("turning-jigsaw")]
    private static IEnumerable<Stop> Turning() => TurningJigsawGames.Pictures.Select(game => new Stop(game.Picture, tour =>
    {
        using var app = Player.InGame(game.Name);
        app.Wait(2.5);
        tour.Shot(app, "scrambled");
        app.Solve(moves: game.Level.Pieces);
        app.Wait(0.6);
        tour.Shot(app, "half");
        Finish(app);
        tour.Shot(app, "whole");
    }));

    /// <summary>Plays until every piece is right, and a moment more: the whole picture, before the end screen comes.</summary>
    private static void Finish(Player app)
    {
        var state = app.Find<GameState>();
        while (state.CorrectPlacedPieces < state.PuzzlePiecesCount && !app.GameHasEnded)
        {
            app.TryMove(slip: false);
            app.Wait(0.25);
        }

        app.Wait(1.2);
    }
}
