namespace Sprindle.Minigames.JigsawPuzzleCreator;

/// <summary>
/// Cuts a picture into a grid of pieces: one set laid out on the board where the picture stands whole, and, if it has a
/// parent for them, a set of loose pieces, each told which piece of the board marks its place.
/// </summary>
/// <param name="board">Where the picture stands; its pieces are laid out round its middle.</param>
/// <param name="area">The most room that the picture may take on the board; it keeps its shape within it.</param>
public sealed class PuzzleGenerator(
    Node board, Vector2 area, Template<PuzzlePiece> backgroundPiece, Node? pieceParent = null,
    Template<PuzzlePiece>? pieceTemplate = null) : Component
{
    public const int FewestCells = 2, MostCells = 35;

    /// <summary>The cutter's own chance, so that cutting leaves every other draw of a seeded run as it was.</summary>
    private static readonly PerRun<Random> Chance =
        new(() => Run.Current.Options.Seed is { } seed ? new(seed) : new());

    private int _cuts;

    public int Columns { get; private set; } = 2;

    public int Rows { get; private set; } = 2;

    /// <summary>Off for square pieces with straight sides.</summary>
    public bool HasTabs { get; init; } = true;

    public List<PuzzlePiece> BackgroundPieces { get; } = [];

    public List<PuzzlePiece> PuzzlePieces { get; } = [];

    /// <summary>The picture last cut.</summary>
    public Sprite? SourceImage { get; private set; }

    /// <summary>The size of the whole picture on the board, as last cut.</summary>
    public Vector2 BoardSize { get; private set; }

    public void SetPuzzleComplexity(int rows, int columns) => (Rows, Columns) = (rows, columns);

    /// <summary>Cuts the picture; the pieces of an earlier cut stay until <see cref="DestroyPieces"/>.</summary>
    public void CreatePuzzleFromImage(Sprite image)
    {
        SourceImage = image;
        (Columns, Rows) = (Math.Clamp(Columns, FewestCells, MostCells), Math.Clamp(Rows, FewestCells, MostCells));
        if (image.Size.X < Columns || image.Size.Y < Rows)
            throw new InvalidOperationException($"The picture {image.Id} is too small to cut into {Columns} by {Rows}.");

        var sides = JigsawCut.Sides(Columns, Rows, Chance.Value, HasTabs);
        BoardSize = image.Size * MathF.Min(area.X / image.Size.X, area.Y / image.Size.Y);
        var (cell, shown) = (image.Size / new Vector2(Columns, Rows), BoardSize / new Vector2(Columns, Rows));
        var scale = shown.X / cell.X;
        _cuts++;
        for (var y = 0; y < Rows; y++)
        {
            for (var x = 0; x < Columns; x++)
            {
                // Painted as large as the board shows it, rather than with the picture's pixels: a preview shows it smaller.
                var piece = JigsawCut.Piece(image, new(cell * new Vector2(x, y), cell), sides[y, x],
                    $"{image.Id} cut {_cuts} piece {x}x{y}", scale);
                var size = JigsawCut.BoxOf(cell, sides[y, x]) * scale;
                var place = backgroundPiece.Instantiate(board);
                place.Node.Name = $"place_{x}x{y}";
                place.Node.LocalPosition = new((x + 0.5f) * shown.X - BoardSize.X / 2, BoardSize.Y / 2 - (y + 0.5f) * shown.Y);
                place.Setup(piece, null, size, (x, y));
                BackgroundPieces.Add(place);
                if (pieceParent is null || pieceTemplate is null)
                    continue;

                var loose = pieceTemplate.Instantiate(pieceParent);
                loose.Node.Name = $"piece_{x}x{y}";
                loose.Node.LocalPosition = Vector2.Zero;
                loose.Setup(piece, place, size, (x, y));
                PuzzlePieces.Add(loose);
            }
        }
    }

    public void DestroyPieces()
    {
        foreach (var piece in BackgroundPieces.Concat(PuzzlePieces))
            piece.Node.Destroy();
        BackgroundPieces.Clear();
        PuzzlePieces.Clear();
    }
}
