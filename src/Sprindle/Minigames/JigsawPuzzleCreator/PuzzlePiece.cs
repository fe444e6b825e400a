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

    /// <summary>
    /// A piece's picture is cut for it alone, so it goes with the piece: the level panel cuts a new set at each level it
    /// shows, and the sets it has left would otherwise stay on the graphics card until the scene ends or the picture cache
    /// runs out of room.
    /// </summary>
    protected override void Destroyed()
    {
        if (image.Sprite is { } sprite)
            Sprites.Unload(sprite);
    }
}
