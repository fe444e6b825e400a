namespace Sprindle.Minigames.JigsawPuzzleCreator;

/// <summary>
/// One piece of a cut picture: on the board, where it marks a place, or loose, to be put there. Its pair is the piece on the
/// board whose place it is; a piece on the board is its own pair.
/// </summary>
public sealed class PuzzlePiece(Image image) : Component
{
    public PuzzlePiece PuzzlePair { get; private set; } = null!;

    public Image Image => image;

    /// <summary>Its column and row in the grid, from the top left.</summary>
    public (int Column, int Row) Cell { get; private set; }

    /// <summary>Its scale where it waits in the tray: the same each way, so that it keeps its shape there.</summary>
    public float PositionedScale { get; set; } = 1;

    /// <summary>Where it waits in the tray, under its parent.</summary>
    public Vector2 TrayPosition { get; set; }

    public void Setup(Sprite sprite, PuzzlePiece? pair, Vector2 size, (int Column, int Row) cell)
    {
        (image.Sprite, Node.Size, Cell) = (sprite, size, cell);
        PuzzlePair = pair ?? this;
    }
}
