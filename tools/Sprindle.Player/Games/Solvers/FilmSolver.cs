using Sprindle.Games.WordsPuzzles.Video;

namespace Sprindle.Playing.Games.Solvers;

public static class FilmSolver
{
    /// <summary>
    /// Watches: presses play when the film stands, and brings the controls back when they have faded so that play can be
    /// reached. On a slip, taps the film, which only shows or hides the controls.
    /// </summary>
    [Solver(GameType.VideoGame)]
    public static void Move(Player app, bool slip)
    {
        if (app.FindAll<MediaPlayer>() is not [{ Film: not null } player] || player.IsPlaying)
        {
            if (slip && app.CanReach("Video screen"))
                app.Click("Video screen");
            return;
        }

        if (app.CanReach("Play"))
            app.Click("Play");
        else if (app.CanReach("Video screen"))
            app.Click("Video screen");
    }
}
