using Sprindle.Minigames.JigsawPuzzle;
using Sprindle.Toolkit.DragDrop.Drag;

namespace Sprindle.Playing.Games.Solvers;

public static class JigsawSolver
{
    /// <summary>Drags a part from its slot onto its place in the animal; on a slip, onto another part's place.</summary>
    [Solver(GameType.JigsawPuzzle)]
    public static void Move(Player app, bool slip)
    {
        var waiting = app.FindAll<ItemPositionCheckerDrag>(part => !part.IsPlaced && part.Node.Get<DragEvents>().IsEnabled);
        if (waiting.FirstOrDefault() is not { } part)
            return;

        var onto = part.PairObject!;
        if (slip)
        {
            onto = app.FindAll<ItemPositionCheckerDrag>().Select(other => other.PairObject!)
                .FirstOrDefault(place => Vector2.Distance(place.Position, onto.Position) > 2 * part.Delta) ?? onto;
        }

        app.Drag(part, onto: onto);
    }
}
