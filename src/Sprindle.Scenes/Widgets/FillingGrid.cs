/*
 * Tries every row length up to the limit, keeps the one that gives the largest cells, and centres
 * each line in the block, a short last one too.
 */
namespace Sprindle.Scenes.Widgets;

/// <summary>Square things in rows, made as large as their number leaves room for in the node's rectangle.</summary>
public sealed class FillingGrid(float largest, int longestRow) : Layout
{
    private const float Share = 0.94f;

    protected override int Fingerprint() => 0;

    protected override Vector2 Measure(List<Node> items) => Node.Size - 2 * Padding;

    protected override void Arrange(List<Node> items, Rect block)
    {
        int RowsOf(int columns) => (items.Count + columns - 1) / columns;
        float CellOf(int columns) => MathF.Min(largest, MathF.Min(block.Width / columns, block.Height / RowsOf(columns)));

        // On equal cells fewer rows win. Five items in 300 by 200, with a large enough limit, take
        // three columns: cells of 100, against 75 for four.
        var perRow = Enumerable.Range(1, Math.Min(longestRow, items.Count)).MaxBy(columns => (CellOf(columns), -RowsOf(columns)));
        var cell = CellOf(perRow);
        foreach (var (row, line) in items.Chunk(perRow).Index())
        {
            foreach (var (column, item) in line.Index())
            {
                // Offsets count in cells from the centre: three columns give -1, 0, 1.
                var place = new Vector2(column - (line.Length - 1) / 2f, (RowsOf(perRow) - 1) / 2f - row);
                item.Sized(cell * Share).LocalPosition = block.Center + place * cell;
            }
        }
    }
}
