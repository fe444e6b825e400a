using Sprindle.Games.Matching.Tap.FamilyTree;

namespace Sprindle.Playing.Games.Solvers;

public static class FamilyTreeSolver
{
    /// <summary>
    /// Taps the cell that shows its plus and chooses someone for it, until the tree is full; a slip closes the popup with no
    /// choice, or takes a member out of a full cell.
    /// </summary>
    [Solver(GameType.FamilyTree)]
    private static void Move(Player app, bool slip)
    {
        if (app.FindAll<PopupOpener>() is not [var popup] || app.FindAll<EmptyCellOpener>() is not [var tree] || tree.IsFull)
            return;

        if (popup.IsOpen)
        {
            if (slip)
                app.Click("Close popup");
            else if (app.FindAll<FamilyMemberTypeContainer>(group => group.Node.IsActiveInTree) is [var group])
            {
                var choices = group.Node.Children;
                app.Click(choices[app.FindAll<FamilyMemberAdder>(cell => cell.Full).Count % choices.Count]);
            }
            return;
        }

        var full = app.FindAll<FamilyMemberAdder>(cell => cell.Full && app.CanReach(cell));
        if (slip && full.Count > 0)
            app.Click(full[^1]);
        else if (app.FindAll<FamilyMemberAdder>(cell => cell.IsOpen && cell.Scaler.Node.Scale.X > 0.9f) is [var open])
            app.Click(open);
    }
}
