using Sprindle.Games.Matching.Patterns;
using Sprindle.Toolkit.DragDrop.Drag;

namespace Sprindle.Playing.Games.Solvers;

public static class PatternsSolver
{
    /// <summary>Drags the answer that continues the line into its open gap; a slip drags another there.</summary>
    [Solver(GameType.Patterns)]
    private static void Move(Player app, bool slip)
    {
        var gaps = app.FindAll<PatternEmptyItemContainer>(gap => gap.Node.Get<BoxCollider>().IsEnabled);
        if (gaps is not [var gap, ..])
            return;

        var answers = app.FindAll<PatternItemChecker>(answer => answer.Node.Get<DragEvents>().IsEnabled && app.CanReach(answer));
        if (answers.FirstOrDefault(answer => answer.PatternType == gap.PatternType != slip) is { } chosen)
        {
            app.Drag(chosen, onto: gap);
            app.Wait(0.6);
        }
    }
}
