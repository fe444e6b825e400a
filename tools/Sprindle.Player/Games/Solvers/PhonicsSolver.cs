using Sprindle.Games.WordsPuzzles.Puzzle.Cutout;
using Sprindle.Games.WordsPuzzles.Puzzle.Tray;

namespace Sprindle.Playing.Games.Solvers;

public static class PhonicsSolver
{
    /// <summary>Drags the letter on the tray, once the tray is in, to its place; a slip lets it go far from there.</summary>
    [Solver(GameType.Phonics)]
    public static void Move(Player app, bool slip)
    {
        if (app.FindAll<PlasterMover>() is not [{ IsIn: true }]
            || app.FindAll<PositionCheckerOnDrag>(element => element.IsWaiting && app.CanReach(element)) is not [var element, ..])
            return;

        app.Drag(element, onto: slip ? (960, 1000) : element.PairObject);
    }
}
