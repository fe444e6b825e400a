/*
 * Stacks nodes downwards from the block's top edge, stepping by the same height plus spacing that
 * the measured size adds up.
 */
namespace Sprindle.Engine;

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout(float spacing = 0) : Layout
{
    public float Spacing { get; set; } = spacing;

    protected override int Fingerprint() => Spacing.GetHashCode();

    /// <summary>
    /// Takes the last gap off again: heights 10 and 20 with spacing 5 give 35.
    /// </summary>
    protected override Vector2 Measure(List<Node> items) =>
        new(items.Max(item => item.Size.X), items.Sum(item => item.Size.Y + Spacing) - Spacing);

    protected override void Arrange(List<Node> items, Rect block)
    {
        var top = block.Max.Y;
        foreach (var item in items)
        {
            Put(item, new(block.Min.X + (block.Width - item.Size.X) * Alignment.X, top - item.Size.Y));
            top -= item.Size.Y + Spacing;
        }
    }
}
