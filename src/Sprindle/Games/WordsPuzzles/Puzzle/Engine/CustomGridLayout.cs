/*
 * Gives a node's children fixed local positions, choosing a table row by how many there are and
 * pairing children with its points in order.
 */
namespace Sprindle.Games.WordsPuzzles.Puzzle.Engine;

/// <summary>Lays out one to ten children in patterns that are easy to count: a line up to four, then two lines.</summary>
public sealed class CustomGridLayout : Component
{
    /// <summary>
    /// Row n, from zero, holds n + 1 points in the children's order: five children zigzag between
    /// the lines, eight fill column by column.
    /// </summary>
    private static readonly (float X, float Y)[][] Patterns =
    [
        [(0, 0)],
        [(-150, 0), (150, 0)],
        [(-248, 0), (0, 0), (248, 0)],
        [(-293, 0), (-104, 0), (104, 0), (293, 0)],
        [(-214, 96), (-108, -103), (0, 96), (108, -103), (214, 96)],
        [(-214, 96), (-113, -103), (-22, 96), (71, -103), (159, 96), (256, -103)],
        [(-269, -103), (-182, 96), (-81, -103), (10, 96), (103, -103), (191, 96), (288, -103)],
        [(-318, 96), (-318, -116), (-114, 96), (-114, -116), (86, 96), (86, -116), (288, 96), (288, -116)],
        [(-325, -108), (-252, 102), (-149, -108), (-65, 102), (29, -108), (115, 102), (203, -108), (292, 102), (381, -108)],
        [(-299, 89), (-299, -118), (-141, 89), (-141, -118), (20, 89), (20, -118), (176, 89), (176, -118),
            (320, 89), (320, -118)],
    ];

    public void SetChildPositions()
    {
        // Three children take Patterns[2], at x -248, 0 and 248. With no children or more than ten
        // there is no row, and nothing is moved.
        foreach (var (child, (x, y)) in Node.Children.Zip(Patterns.ElementAtOrDefault(Node.Children.Count - 1) ?? []))
            child.LocalPosition = new(x, y);
    }

    protected override void Started() => SetChildPositions();
}
