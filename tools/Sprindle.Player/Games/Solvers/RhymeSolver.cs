using Sprindle.Games.WordsPuzzles.Book;

namespace Sprindle.Playing.Games.Solvers;

public static class RhymeSolver
{
    /// <summary>
    /// Listens to each verse to its end and swipes on to the next; once the last has been said, presses the tick. On a slip,
    /// swipes back instead.
    /// </summary>
    [Solver(GameType.NurseryRhyme)]
    public static void Move(Player app, bool slip)
    {
        if (app.CanReach("Complete"))
        {
            app.Click("Complete");
            return;
        }

        // The last verse's last word is being said: the tick is on its way.
        if (app.FindAll<PageAudioTextSync>() is not [{ IsPlaying: false } sync] || sync.CurrentPage >= sync.Pages.Count - 1
            || !app.Has("Scroll"))
            return;

        var scroll = app.Find("Scroll");
        var (right, left) = (scroll.ToWorld(new(500, 0)), scroll.ToWorld(new(-500, 0)));
        if (slip)
            app.Drag(left, right);
        else
            app.Drag(right, left);

        // A child lets the verse come to rest before swiping again; a new swipe would stop it on its way.
        app.Wait(1);
    }
}
