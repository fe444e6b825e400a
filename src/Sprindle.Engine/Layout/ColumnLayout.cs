namespace Sprindle.Engine.Layout;

/// <summary>Children from top to bottom, or from bottom to top.</summary>
public sealed class ColumnLayout(float spacing = 0) : Layout
{
    public float Spacing { get; set; } = spacing;

    /// <summary>The last child on top: for a list whose newer items are put in first.</summary>
    public bool BottomUp { get; init; }

    protected override int Fingerprint() => HashCode.Combine(Spacing, BottomUp);

    protected override Vector2 Measure(List<Node> items) =>
        new(items.Max(item => item.Size.X), items.Sum(item => item.Size.Y + Spacing) - Spacing);

    protected override void Arrange(List<Node> items, Rect block)
    {
        var top = block.Max.Y;
        foreach (var item in BottomUp ? Enumerable.Reverse(items) : items)
        {
            Put(item, new(block.Min.X + (block.Width - item.Size.X) * Alignment.X, top - item.Size.Y));
            top -= item.Size.Y + Spacing;
        }
    }
}
