namespace Sprindle.Minigames.JigsawPuzzleCreator;

/// <summary>A piece reached its place, or stood upright.</summary>
public sealed class PieceCorrectSignal : Signal<PuzzlePiece>;

/// <summary>A piece has been picked up.</summary>
public sealed class PuzzlePieceDragBeginSignal : Signal;
