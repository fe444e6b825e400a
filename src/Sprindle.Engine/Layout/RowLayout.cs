/*
 * Sets items side by side at their own sizes, in a block that the base class measures first and
 * then aligns.
 */
namespace Sprindle.Engine.Layout;

/// <summary>Children from left to right.</summary>
public sealed class RowLayout(float spacing = 0) : Layout
{
    public float Spacing { get; set; } = spacing;

    protected override int Fingerprint() => Spacing.GetHashCode();

    /// <summary>
    /// One gap too many is summed, then dropped: widths 10 and 20 at spacing 5 give 35. Max would
    /// throw on no items, so the base skips the call then.
    /// </summary>
    protected override Vector2 Measure(List<Node> items) =>
        new(items.Sum(item => item.Size.X + Spacing) - Spacing, items.Max(item => item.Size.Y));

    protected override void Arrange(List<Node> items, Rect block)
    {
        var x = block.Min.X;
        foreach (var item in items)
        {
            // Alignment.Y shares out the height that a shorter item leaves below the tallest.
            Put(item, new(x, block.Min.Y + (block.Height - item.Size.Y) * Alignment.Y));
            x += item.Size.X + Spacing;
        }
    }
}
