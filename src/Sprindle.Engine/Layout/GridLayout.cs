namespace Sprindle.Engine.Layout;

/// <summary>Children centred in equal cells, from the top left. They keep their own sizes.</summary>
public sealed class GridLayout(int lineLength, Vector2 cell) : Layout
{
    /// <summary>Cells in a row or, when it <see cref="FillsColumns"/>, in a column.</summary>
    public int LineLength { get; set; } = lineLength;

    public Vector2 Cell { get; set; } = cell;

    public Vector2 Spacing { get; set; }

    /// <summary>Fills column by column and grows sideways.</summary>
    public bool FillsColumns { get; init; }

    /// <summary>Whether a short last line is centred rather than left at its start.</summary>
    public bool CentersLastLine { get; init; }

    protected override int Fingerprint() => HashCode.Combine(LineLength, Cell, Spacing);

    protected override Vector2 Measure(List<Node> items) =>
        Oriented(Math.Min(LineLength, items.Count), (items.Count + LineLength - 1) / LineLength) * (Cell + Spacing) - Spacing;

    protected override void Arrange(List<Node> items, Rect block)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var (line, place) = Math.DivRem(i, LineLength);
            var missing = CentersLastLine && line > 0 ? Math.Max(0, (line + 1) * LineLength - items.Count) : 0;
            var fromCorner = Oriented(place + missing / 2f, line) * (Cell + Spacing) + Cell / 2;
            Put(items[i], block.At(Anchor.TopLeft) + fromCorner * new Vector2(1, -1) - items[i].Size / 2);
        }
    }

    private Vector2 Oriented(float along, float across) => FillsColumns ? new(across, along) : new(along, across);
}
