using Sprindle.Games.WordsPuzzles.Book;
using Sprindle.Scenes.Games.Framework.Entries;

namespace Sprindle.Playing.Tours;

internal static class Books
{
    /// <summary>
    /// Every book: its cover, each spread while a word of it is being read, and a page half way through its turn.
    /// </summary>
    [TourStop("books")]
    private static void Spreads(Tour tour)
    {
        foreach (var game in Catalogue.All.Where(game => game.Kind.Type == GameType.Book))
        {
            using var app = Player.InGame(game.Name);
            var book = app.Find<FlipBook>();
            // The shut book has grown to its size and waits a moment before it slides aside and opens.
            app.WaitUntil(() => book.Node.Scale == Vector2.One, seconds: 3);
            app.Wait(0.1);
            tour.Shot(app, $"{game.Name} cover");
            app.WaitUntil(() => book.IsInteractable, seconds: 5);
            // The last text's spread comes after the last turn a reader may make.
            var spreads = book.LastFlippablePaper + 1;
            for (var spread = 1; spread <= spreads; spread++)
            {
                app.Wait(spread == 1 ? 1.2 : 1.6);
                tour.Shot(app, $"{game.Name} spread {spread}");
                if (spread == spreads)
                    break;

                book.FlipRightPage();
                app.WaitUntil(() => book.Turning.Progress >= 0.3f, seconds: 2);
                if (spread == 1)
                    tour.Shot(app, $"{game.Name} turning");
                app.WaitUntil(() => !book.IsTurning, seconds: 2);
            }
        }
    }
}
