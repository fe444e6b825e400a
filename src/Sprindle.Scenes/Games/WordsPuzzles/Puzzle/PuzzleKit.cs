using Sprindle.Games.WordsPuzzles.Puzzle;
using Sprindle.Games.WordsPuzzles.Puzzle.Tray;

namespace Sprindle.Scenes.Games.WordsPuzzles.Puzzle;

/// <summary>What the boards of the tray puzzles are made of, in canvas pixels.</summary>
public static class PuzzleKit
{
    public const float BoardWidth = 1240;

    /// <summary>World units a second: across the board in half a second.</summary>
    public const float FlightSpeed = 22;

    // A hole is the ink at about a quarter, so that it shows on the board's warm paper.
    private static readonly Color Hole = Palette.Ink.WithAlpha(0.25f), HoleEdge = Palette.Ink.WithAlpha(0.4f);

    public static Node Board(float height, float width = BoardWidth) => Kit.Card(width, height).Named("Board");

    public static Node Well(float width, float height) => Kit.Patch(width, height, Palette.Peach, 36).Named("Well");

    /// <summary>A pill across the top edge of a board.</summary>
    public static Node Title(float width, out Label label) => Kit.Card(width, 130, Color.White, Box.Round).Named("Title")
        .Pinned(Anchor.Top).With(Kit.Letters("", 96).Stretched(24, 0).Having(out label));

    /// <summary>A line of text that hops in whenever it changes.</summary>
    public static Node Caption(float fontSize, float width) =>
        Kit.Letters("", fontSize).Named("Caption").Sized(width, fontSize * 1.5f).With(new Kit.BounceOnChange());

    /// <summary>A picture, or the hole cut for it.</summary>
    public static Node Picture(out PictureLook look)
    {
        Image edge = Silhouette(HoleEdge), hole = Silhouette(Hole), piece = new();
        look = new([edge, hole], piece);
        return new Node("Picture") { Sheet(edge, 6), Sheet(hole, 0), Sheet(piece, 0) };
    }

    /// <summary>A letter or number with a lip, or the hole cut for it.</summary>
    public static Node Text(Color color, out TextLook look)
    {
        Label edge = Ink(HoleEdge), hole = Ink(Hole), lip = Ink(Palette.LipOf(color)), face = Ink(color);
        look = new([edge, hole], [lip, face]);
        return new Node("Text") { Sheet(edge, 6), Sheet(hole, 0), Sheet(lip, -8), Sheet(face, 0), new FillsWithText() };
    }

    /// <summary>
    /// A square tray that waits beyond the screen's right edge and slides in with each new piece, which waits on
    /// <paramref name="spot"/>, to stand whole inside the right margin, at <paramref name="y"/>.
    /// </summary>
    public static Node SlidingTray(float y, out Node spot, float size = 280)
    {
        // The ends lie a margin beyond the card, so that the slide brings the card a margin short of the edge.
        const float margin = 40;
        var reach = size / 2 + margin;
        var (right, left) = (new Node("Right end").At(reach, 0), new Node("Left end").At(-reach, 0));
        return new Node("Tray").At(0, y).With(
            Kit.Card(size, size, Palette.Orange, 56),
            Kit.Patch(size - 40, size - 40, Palette.Cream, 40),
            new Node("Spot").As(out spot), right, left, new PlasterMover(right, left));
    }

    private static Image Silhouette(Color color) => new() { Look = ImageLook.Silhouette, Color = color };

    private static Label Ink(Color color) => new() { Font = Font.Learning, Color = color, CentersInk = true };

    private static Node Sheet(Graphic graphic, float rise) => new Node("Sheet").Stretched().At(0, rise).With(graphic);

    /// <summary>Keeps the labels below as large as their node, which grows and shrinks with the piece.</summary>
    private sealed class FillsWithText : Component
    {
        protected override void LateUpdate()
        {
            foreach (var sheet in Node.Children)
            {
                var label = sheet.Get<Label>();
                var share = label.Text switch { { Length: > 1 } => 0.82f, "M" or "W" => 0.92f, _ => 1.1f };
                label.FontSize = label.MinFontSize = Node.Size.Y * share;
            }
        }
    }
}
