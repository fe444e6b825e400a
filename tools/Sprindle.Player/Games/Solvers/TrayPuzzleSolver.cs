using Sprindle.Games.WordsPuzzles.Puzzle;

namespace Sprindle.Playing.Games.Solvers;

public static class TrayPuzzleSolver
{
    /// <summary>Drags the piece on the tray to its place. A slip only taps it, or lets it go far away.</summary>
    [Solver(SceneType.PuzzleABC, SceneType.PuzzleColors, SceneType.PuzzleShapes, SceneType.PuzzleNumber, SceneType.PuzzleMath)]
    public static void Move(Player app, bool slip)
    {
        if (app.PieceOnTray() is not { } piece)
            return;

        if (!slip)
            app.Drag(piece.Node, onto: piece.Place);
        else if (app.Run.FrameCount % 2 == 0)
            app.Click(piece.Node);
        else
            app.Drag(piece.Node, onto: (960, 1070));
    }

    /// <summary>The piece that waits on the tray, once the tray is in.</summary>
    public static IPuzzlePiece? PieceOnTray(this Player app) => app
        .FindAll<IPuzzlePiece>(piece => piece.IsWaiting && MathF.Abs(piece.Node.Parent!.LocalPosition.X) < 0.01f)
        .FirstOrDefault(piece => app.CanReach(piece.Node));
}
