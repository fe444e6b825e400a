using Sprindle.Games.WordsPuzzles.Video;

namespace Sprindle.Playing.Games.Solvers;

public static class FilmSolver
{
    /// <summary>
    /// Watches to the end: brings the controls back with a tap on the film whenever they have faded, and presses play
    /// whenever the film stands. On a slip, presses pause.
    /// </summary>
    [Solver(GameType.VideoGame)]
    public static void Move(Player app, bool slip)
    {
        if (app.FindAll<MediaPlayer>() is not [{ Film: not null, HasFinished: false } player])
            return;

        if (!Reaches(app, "Play") && !Reaches(app, "Pause"))
            app.Click("Video screen");
        else if (!player.IsPlaying && Reaches(app, "Play"))
            app.Click("Play");
        else if (slip && Reaches(app, "Pause"))
            app.Click("Pause");
    }

    // The button that is not due is switched off.
    private static bool Reaches(Player app, string button) => app.Has(button) && app.CanReach(button);
}
