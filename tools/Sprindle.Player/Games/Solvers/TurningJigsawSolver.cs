using Sprindle.Minigames.JigsawPuzzleCreator.PuzzleRotation;

namespace Sprindle.Playing.Games.Solvers;

public static class TurningJigsawSolver
{
    /// <summary>
    /// Taps a turned piece once it has stopped turning; on a slip, taps a piece that is already upright, or taps twice at once.
    /// </summary>
    [Solver(GameType.PuzzleRotateCreator)]
    public static void Move(Player app, bool slip)
    {
        var rotators = app.FindAll<PieceRotator>();
        if (rotators.Any(piece => piece.IsRotating && !piece.IsUpright) && !slip)
            return;

        if (rotators.FirstOrDefault(piece => !piece.IsUpright && !piece.IsRotating) is not { } piece
            || !piece.Node.Get<Button>().IsInteractable)
            return;

        if (slip && rotators.FirstOrDefault(other => other.IsUpright) is { } upright)
        {
            app.Click(upright);
            return;
        }

        app.Click(piece);
        if (slip)
            app.Click(piece);
    }
}
