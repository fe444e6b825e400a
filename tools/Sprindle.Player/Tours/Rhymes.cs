/*
 * Plays each nursery rhyme of the catalogue in an app of its own and pictures it verse by verse. A
 * signal starts a verse at its first word, and a drag then moves the page on for the next.
 */
using Sprindle.Games.WordsPuzzles.Book;
using Sprindle.Scenes.Games.Framework.Entries;

namespace Sprindle.Playing.Tours;

internal static class Rhymes
{
    /// <summary>Every rhyme, each verse while a word of it is being read.</summary>
    [TourStop("rhymes")]
    private static void Verses(Tour tour)
    {
        foreach (var game in Catalogue.All.Where(game => game.Kind.Type == GameType.NurseryRhyme))
        {
            using var app = Player.InGame(game.Name);
            var sync = app.Find<PageAudioTextSync>();
            for (var verse = 0; verse < sync.Pages.Count; verse++)
            {
                // Verses count from 0 here and from 1 in the picture's name.
                Signals.Get<PlayPageSyncSignal>().Dispatch(verse, 0);
                app.Wait(verse == 0 ? 1.6 : 1);
                tour.Shot(app, $"{game.Name} verse {verse + 1}");
                app.Drag(app.Find("Scroll").ToWorld(new(500, 0)), app.Find("Scroll").ToWorld(new(-500, 0)));
                app.Wait(0.8);
            }
        }
    }
}
