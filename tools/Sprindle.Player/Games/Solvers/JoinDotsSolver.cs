/*
 * Makes one pencil drag per call, reading from the game which dot is due, so it keeps nothing
 * between calls.
 */
using Sprindle.Minigames.Coloring.JoinDots;

namespace Sprindle.Playing.Games.Solvers;

public static class JoinDotsSolver
{
    /// <summary>Drags the pencil onto the next dot; a slip drags it onto another, or lets go between dots.</summary>
    [Solver(GameType.JoinTheDots)]
    private static void Move(Player app, bool slip)
    {
        var (lines, dots) = (app.Find<LineInstantiater>(), app.Find<DotsInstantiater>().InstantiatedDots);
        if (app.FindAll<DotPositionChecker>() is not [var pencil] || !pencil.Node.IsActiveInTree || lines.Current > dots.Count)
            return;

        var next = dots[lines.Current - 1];
        var wrong = dots.Where(dot => dot.Number != lines.Current && dot.Number != lines.Current - 1).ToList();
        // The frame count varies the slips: at frame 1246 `turn` is 246, so with five wrong dots
        // the pencil goes to index 123 % 5 = 3. An odd turn, or no wrong dot, stops halfway.
        var turn = (int)(app.Run.FrameCount % 1000);
        Spot onto = !slip ? next : wrong.Count > 0 && turn % 2 == 0 ? wrong[turn / 2 % wrong.Count]
            : Vector2.Lerp(pencil.Node.Position, next.Node.Position, 0.5f);
        app.Drag(pencil, onto, seconds: 0.3);
        app.Wait(0.1);
    }
}
