using Sprindle.Games.Matching.Clock;
using Sprindle.Toolkit.DragDrop.Drag;

namespace Sprindle.Scenes.Games.Matching.Clock;

/// <summary>A round clock with its twelve numbers and two hands, both at twelve, and what reads and sets them.</summary>
public static class ClockFace
{
    /// <summary>How wide a hand is to the finger, whatever it looks.</summary>
    public const float HandReach = 120;

    /// <summary>The hands' lengths, and widths, as shares of the face.</summary>
    private const float HourLength = 0.25f, MinuteLength = 0.37f, HourWidth = 0.055f, MinuteWidth = 0.034f;

    /// <param name="turnable">The hands take touches; otherwise only the game turns them.</param>
    public static Node Build(float size, bool turnable, out ClockParts parts)
    {
        var displayer = new HourDisplayer();
        var minute = Hand("Minute hand", ArrowType.Minute, size * MinuteLength, size * MinuteWidth, Palette.Coral, displayer, turnable);
        var hour = Hand("Hour hand", ArrowType.Hour, size * HourLength, size * HourWidth, Palette.Ink, displayer, turnable);
        var (hourHand, minuteHand) = (hour.Get<ArrowRotater>(), minute.Get<ArrowRotater>());
        parts = new(displayer, hourHand, minuteHand, new(hourHand, minuteHand, displayer), new(hourHand, minuteHand));
        return new Node("Clock").Sized(size).With(
            Kit.Disc(size, Palette.Ink.WithAlpha(0.13f)).Named("Shadow").At(0, -22),
            Kit.Disc(size, Palette.Orange).Named("Rim"),
            Kit.Disc(size * 0.88f, Palette.Cream).Named("Face"),
            Marks(size),
            minute,
            hour,
            Kit.Disc(size * 0.09f, Palette.Ink).Named("Cap"),
            Kit.Disc(size * 0.035f, Palette.Sun).Named("Pin"),
            displayer, parts.Changer, parts.Shaker);
    }

    /// <summary>A dot for each minute, a bar for each hour, and the hours' numbers.</summary>
    private static Node Marks(float size)
    {
        var marks = new Node("Marks");
        for (var minute = 0; minute < 60; minute++)
        {
            var direction = Direction(minute * 6);
            marks.Add(minute % 5 == 0
                ? Kit.Patch(size * 0.016f, size * 0.05f, Palette.Ink, Box.Round).Named("Hour mark")
                    .At(direction * size * 0.4f).Rotated(-minute * 6)
                : Kit.Disc(size * 0.012f, Palette.Sand).Named("Minute mark").At(direction * size * 0.405f));
        }

        for (var hour = 1; hour <= 12; hour++)
            marks.Add(Kit.Letters($"{hour}", size * 0.1f).Named($"{hour}").At(Direction(hour * 30) * size * 0.31f));
        return marks;
    }

    /// <summary>Which way a hand at this clockwise angle from twelve points.</summary>
    public static Vector2 Direction(float clockAngle) => Mathf.Heading(90 - clockAngle);

    private static Node Hand(
        string name, ArrowType type, float length, float width, Color color, HourDisplayer displayer, bool turnable)
    {
        var hand = new Node(name).With(
            Kit.Patch(width, length + width, color, Box.Round).Named("Blade").At(0, length / 2 - width / 2),
            new ArrowRotater(type, displayer));
        return turnable
            ? hand.With(new Node("Reach").Sized(HandReach, length + width).At(0, length / 2).With(Image.HitArea())).Draggable()
            : hand;
    }
}

/// <summary>What the games use of a clock.</summary>
public sealed record ClockParts(
    HourDisplayer Displayer, ArrowRotater Hour, ArrowRotater Minute, ClockArrowsChanger Changer, ClockArrowsShaker Shaker);
