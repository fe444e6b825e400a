/*
 * Turns a running app's screen into a list of sentences, one per flaw, which Tour.Shot prints
 * after each picture. Reachable nodes that take clicks, presses or drags are measured for width,
 * and labels with text for letter size and then for overflow. Each check returns null when its
 * part passes, and the nulls and repeated sentences are dropped at the end.
 */
namespace Sprindle.Playing.Tours;

/// <summary>Measures a screen against the rules that a ruler can check.</summary>
public static class Inspector
{
    /// <summary>
    /// Slack forgives rounding: a target 119.6 px wide passes, one of 119.4 px is reported.
    /// </summary>
    private const float LeastTarget = 120, LeastText = 32, Slack = 0.5f;

    /// <summary>
    /// What is too small to hit, too small to read, or spills out of its place. Ask when nothing is growing in.
    /// </summary>
    public static List<string> Flaws(this Player app) =>
    [
        .. app.FindAll<Component>(part => part is IClickTarget or IPressTarget or IDragTarget && part.IsRunning)
            .Select(part => part.Node).Distinct().Where(node => app.CanReach(node)).Select(TooSmallToHit)
            .Concat(app.Labels.Where(label => label.Text.Trim() != "").Select(label => TooSmallToRead(label) ?? Spills(label)))
            .OfType<string>().Distinct(),
    ];

    /// <summary>
    /// Only width is measured, and a target with no catcher over its own centre counts as
    /// infinitely wide, so it is not reported.
    /// </summary>
    private static string? TooSmallToHit(Node target)
    {
        // A circle counts by its diameter, and the widest catcher in the subtree decides.
        var widths = from part in target.Subtree()
                     from catcher in part.FindAll<IPointerCatcher>()
                     where catcher.Catches(part.WorldRect.Center)
                     select catcher is CircleCollider circle ? 2 * circle.Radius * part.WorldScale.X : part.WorldRect.Width;
        var width = widths.DefaultIfEmpty(float.PositiveInfinity).Max() * Canvas.PixelsPerUnit;
        return width < LeastTarget - Slack ? $"{target} is {width:0} px wide" : null;
    }

    private static string? TooSmallToRead(Label label)
    {
        var size = label.FittedFontSize * MathF.Abs(label.Node.WorldScale.Y) * Canvas.PixelsPerUnit;
        return size < LeastText - Slack ? $"\"{label.Text}\" of {label.Node} is set in {size:0} px" : null;
    }

    private static string? Spills(Label label)
    {
        var (text, room) = (label.TextSize, label.Node.Size);
        var card = label.Node.FindAbove<Slab>()?.Node;
        // A room of zero or less sets no limit on that axis; without a width, the text is held
        // against the card around it instead.
        var isTooLarge = (room.X > 0 && text.X > room.X + Slack) || (room.Y > 0 && text.Y > room.Y + Slack)
            || (room.X <= 0 && card is not null && text.X * label.Node.WorldScale.X > card.WorldRect.Width);
        return isTooLarge ? $"\"{label.Text}\" spills out of {label.Node}" : null;
    }
}
