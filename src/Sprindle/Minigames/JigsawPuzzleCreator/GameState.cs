namespace Sprindle.Minigames.JigsawPuzzleCreator;

/// <summary>
/// Counts the pieces that are right, each once, and when all are, praises the picture, once: a signal for a piece that is
/// already counted, or that comes after the end, changes nothing.
/// </summary>
public sealed class GameState : Component
{
    private readonly HashSet<PuzzlePiece> _correct = [];
    private bool _hasEnded;

    public int PuzzlePiecesCount { get; private set; }

    public int CorrectPlacedPieces => _correct.Count;

    public void OnPiecePlaced(PuzzlePiece piece)
    {
        if (_hasEnded || !_correct.Add(piece) || _correct.Count < PuzzlePiecesCount)
            return;

        _hasEnded = true;
        Signals.Get<LevelCompletedSignal>().Dispatch();
    }

    protected override void Created() => PuzzlePiecesCount = JigsawAssetLoader.CurrentLevel.Pieces;

    protected override void Enabled() => Listen<PieceCorrectSignal, PuzzlePiece>(OnPiecePlaced);
}
