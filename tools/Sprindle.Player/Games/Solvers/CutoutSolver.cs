using Sprindle.Games.WordsPuzzles.Puzzle.Cutout;
using Sprindle.Games.WordsPuzzles.Puzzle.Tray;

namespace Sprindle.Playing.Games.Solvers;

public static class CutoutSolver
{
    /// <summary>Drags the cut-out on the tray, once the tray is in, onto its shadow; a slip lets it go far from it.</summary>
    [Solver(GameType.CutoutPuzzle)]
    private static void Move(Player app, bool slip)
    {
        if (app.FindAll<PositionCheckerOnDrag>(element => element.IsWaiting && app.CanReach(element)) is not [var element, ..]
            || app.FindAll<PlasterMover>() is not [{ IsIn: true }, ..])
            return;

        app.Drag(element, onto: slip ? (960, 1070) : element.PairObject);
        app.Wait(0.6);
    }
}
