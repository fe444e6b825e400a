using Sprindle.Minigames.JigsawPuzzleCreator;
using Sprindle.Toolkit.DragDrop.Drag;

namespace Sprindle.Playing.Games.Solvers;

public static class PictureJigsawSolver
{
    /// <summary>Drags a waiting piece from the tray onto its place; on a slip, onto the place of a piece far from it.</summary>
    [Solver(GameType.JigsawPuzzleCreator)]
    public static void Move(Player app, bool slip)
    {
        var waiting = app.FindAll<PuzzlePieceDropHandler>(piece =>
            !piece.IsPlaced && !piece.IsFlying && piece.Node.Get<DragEvents>().IsEnabled);
        if (waiting.FirstOrDefault() is not { } piece)
            return;

        var place = piece.Piece.PuzzlePair.Node;
        if (slip)
        {
            place = app.FindAll<PuzzlePieceDropHandler>().Select(other => other.Piece.PuzzlePair.Node)
                .FirstOrDefault(other => Vector2.Distance(other.Position, place.Position) > 2 * piece.CheckDelta) ?? place;
        }

        app.Drag(piece, onto: place);
    }
}
