using Sprindle.Games.WordsPuzzles.MusicBeatBox;

namespace Sprindle.Playing.Games.Solvers;

public static class BandSolver
{
    /// <summary>
    /// Switches on the next silent instrument (or, on a slip, switches one off again); once every one plays, the tick.
    /// </summary>
    [Solver(GameType.MusicBeatBox)]
    public static void Move(Player app, bool slip)
    {
        var instruments = app.FindAll<MusicInstrumentData>(instrument => instrument.TakesTaps && app.CanReach(instrument));
        if (instruments.Count == 0)
            return;

        if (slip && instruments.FirstOrDefault(instrument => instrument.IsOn) is { } playing)
        {
            app.Click(playing);
            return;
        }

        if (instruments.FirstOrDefault(instrument => !instrument.IsOn) is { } silent)
            app.Click(silent);
        else if (app.CanReach("Complete"))
            app.Click("Complete");
    }
}
