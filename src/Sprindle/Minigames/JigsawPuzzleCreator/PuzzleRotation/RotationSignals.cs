namespace Sprindle.Minigames.JigsawPuzzleCreator.PuzzleRotation;

/// <summary>A piece was tapped to turn.</summary>
public sealed class PieceClickSignal : Signal<PuzzlePiece>;

/// <summary>Every piece has begun its scramble: the pieces may now be tapped.</summary>
public sealed class StartAnimationCompleteSignal : Signal;
