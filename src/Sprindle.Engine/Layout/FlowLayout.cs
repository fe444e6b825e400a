/*
 * Items are broken into lines in their given order, and both measuring and arranging go through
 * the same breaking, so the block's size and the places within it agree.
 */
namespace Sprindle.Engine.Layout;

/// <summary>Children from left to right in lines no wider than a width, from the top down, each line centred.</summary>
public sealed class FlowLayout(float width, float spacing = 0, float lineSpacing = 0) : Layout
{
    protected override int Fingerprint() => HashCode.Combine(width, spacing, lineSpacing);

    protected override Vector2 Measure(List<Node> items)
    {
        var lines = Lines(items);
        return new(lines.Max(LineWidth), lines.Sum(line => line.Max(item => item.Size.Y) + lineSpacing) - lineSpacing);
    }

    protected override void Arrange(List<Node> items, Rect block)
    {
        var top = block.Max.Y;
        foreach (var line in Lines(items))
        {
            var height = line.Max(item => item.Size.Y);
            var x = block.Min.X + (block.Width - LineWidth(line)) / 2;
            foreach (var item in line)
            {
                // A lower item is centred in its line: 20 high in a line of 30, it sits 5 above
                // the bottom.
                Put(item, new(x, top - height + (height - item.Size.Y) / 2));
                x += item.Size.X + spacing;
            }

            top -= height + lineSpacing;
        }
    }

    private float LineWidth(List<Node> line) => line.Sum(item => item.Size.X + spacing) - spacing;

    /// <summary>As many items a line as fit, and always one.</summary>
    private List<List<Node>> Lines(List<Node> items)
    {
        var lines = new List<List<Node>> { new() };
        foreach (var item in items)
        {
            // At width 100 and spacing 10, items of 40 and 50 just fit. The count check lets an
            // item wider than the width stand alone without an empty line before it.
            if (lines[^1].Count > 0 && LineWidth(lines[^1]) + spacing + item.Size.X > width)
                lines.Add([]);
            lines[^1].Add(item);
        }

        return lines;
    }
}
