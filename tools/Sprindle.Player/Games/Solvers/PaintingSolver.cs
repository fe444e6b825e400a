/*
 * Makes one stroke per call in three painting games. Each solver brings the whole page into sight,
 * then reads from the game's objects what is still unpainted, so it keeps no state and returns
 * without a stroke once nothing is left. `ByNumber` and `Water` work in page points, while `Glow`
 * follows the world positions of `Dots`.
 */
using Sprindle.Minigames.Coloring.ByNumber;
using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Minigames.Coloring.Glow;
using Sprindle.Minigames.Coloring.Water;

namespace Sprindle.Playing.Games.Solvers;

public static class PaintingSolver
{
    /// <summary>The dots of the glowing shape that are left, in the order of its strokes.</summary>
    public static List<Node> Dots(this Player app) =>
        [.. app.Find<DotsAnimator>().Node.Children.Where(dot => dot is { IsActive: true, Tag: GameConstants.DOT_TAG })];

    [Solver(GameType.ColoringBySomething)]
    private static void ByNumber(Player app, bool slip)
    {
        app.SeeWholePage();
        var labels = app.Find<ElementsInstantiater>().InstantiatedObjects;
        if (labels.MinBy(label => label.Order) is not { } next)
            return;

        if (app.Find<LineConfig>().CurrentOrder != next.Order)
            app.Click($"Pot {next.Order}");
        // A single point makes a tap. A slip puts the lowest order's paint on the highest order's
        // label, which is the right one when only one order remains.
        app.Paint((slip ? labels.MaxBy(label => label.Order)! : next).Node.LocalPosition);
    }

    [Solver(GameType.ColoringWater)]
    private static void Water(Player app, bool slip)
    {
        app.SeeWholePage();
        if (app.Find<ColoringAreaInstantiater>() is not { DryCells: [var first, ..] } || app.FindAll<Image>().Any(IsCovering))
            return;

        // Kept from going below -950: a cell at -900 would give -980.
        var y = MathF.Max(first.Y - 80, -950);
        app.Down(app.OnPage(new(-950, y)));
        app.Move(app.OnPage(new(slip ? -700 : 950, y)), seconds: 0.4);
        app.Up();

        static bool IsCovering(Image image) => image is { Node.Name: "Cover", CatchesPointer: true };
    }

    [Solver(GameType.GlowTracing)]
    private static void Glow(Player app, bool slip)
    {
        app.SeeWholePage();
        if (app.Dots() is not [var first, ..] dots)
            return;

        if (slip)
        {
            app.Paint(new(-990, 990), new(-900, 990));
            return;
        }

        // As far as the dots lead on without a gap, but not a whole large shape at once.
        app.Down(first.Position);
        // Fifteen pairs reach sixteen dots at most; a lone dot gives no pair and is only pressed.
        foreach (var (from, to) in dots.Zip(dots.Skip(1)).Take(15))
        {
            if (Vector2.Distance(from.LocalPosition, to.LocalPosition) > 250)
                break;
            app.Move(to.Position, seconds: 0.03);
        }

        app.Up();
    }
}
