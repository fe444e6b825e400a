using Sprindle.Games.Matching.Clock;
using Sprindle.Games.Matching.Engine;
using Sprindle.Scenes.Games.Matching.Clock;
using Sprindle.Toolkit.DragDrop.Drop;

namespace Sprindle.Playing.Games.Solvers;

public static class ClockSolver
{
    /// <summary>Degrees that the finger goes round in one step of a turn.</summary>
    private const float Step = 12;

    /// <summary>
    /// Turns the minute hand to the task's minutes, then the hour hand to its hour, then presses the tick. A slip presses it
    /// with the clock showing another time.
    /// </summary>
    [Solver(GameType.ClockGame)]
    private static void Set(Player app, bool slip)
    {
        if (app.FindAll<QuestionChecker>() is not [{ Current: { } task } checker] || IsTurning(app))
            return;

        var (displayer, check) = (app.Find<HourDisplayer>(), app.Find<Button>(button => button.Node.Name == "Check"));
        var (hour, minute) = (Hand(app, ArrowType.Hour), Hand(app, ArrowType.Minute));
        var isShown = task.IsShownBy(displayer);
        if (slip && isShown)
            Turn(app, hour, ClockAngles.HourHand(task.Hour + 1, displayer.CurrentMinute));
        else if (!slip && displayer.CurrentMinute != task.Minute)
            Turn(app, minute, task.Minute * 6);
        else if (!slip && displayer.CurrentHour != task.Hour % 12)
            Turn(app, hour, ClockAngles.HourHand(task.Hour, displayer.CurrentMinute));
        else if (check.IsInteractable && app.CanReach(check))
            app.Click(check);
    }

    /// <summary>Reads the clock and drags the time it shows into the box; a slip drags another time there.</summary>
    [Solver(GameType.ClockMatching)]
    private static void Read(Player app, bool slip)
    {
        if (IsTurning(app) || app.FindAll<ItemSlot>(slot => slot.CanDropItem && app.CanReach(slot)) is not [var slot, ..])
            return;

        var displayer = app.Find<HourDisplayer>();
        var shown = ClockAngles.Written(displayer.CurrentHour, displayer.CurrentMinute);
        var items = app.FindAll<MatchingItem>(item => !item.Node.Get<IDroppable>().IsDropped && app.CanReach(item));
        if (items.FirstOrDefault(item => (item.Value == shown) != slip) is { } chosen)
        {
            app.Drag(chosen, onto: slot);
            app.Wait(0.5);
        }
    }

    private static bool IsTurning(Player app) => app.FindAll<ArrowRotater>().Any(hand => hand.IsTurning);

    private static ArrowRotater Hand(Player app, ArrowType type) => app.Find<ArrowRotater>(hand => hand.ArrowType == type);

    /// <summary>Takes the hand near its tip and goes round with it, the short way, to the angle from twelve.</summary>
    private static void Turn(Player app, ArrowRotater hand, float clockAngle)
    {
        var length = hand.Node.FindNode("Blade")!.Size.Y;
        var grip = hand.Node.ToWorld(new(0, length * (hand.ArrowType == ArrowType.Minute ? 0.8f : 0.6f)));
        var (pivot, radius) = (hand.Node.Position, Vector2.Distance(hand.Node.ToWorld(Vector2.Zero), grip));
        var start = hand.ClockAngle;
        var turn = Mathf.DeltaAngle(start, clockAngle);
        var steps = Math.Max(2, (int)MathF.Ceiling(MathF.Abs(turn) / Step));
        app.Down(grip);
        for (var i = 1; i <= steps; i++)
            app.Move(pivot + ClockFace.Direction(start + turn * i / steps) * radius);
        app.Up();
        app.Wait(0.3);
    }
}
