namespace Sprindle.Minigames.Coloring.PaintingZone;

/// <summary>A painting game has finished its picture.</summary>
public sealed class GameAutomaticEndingSignal : Signal;

/// <summary>A painting scene has begun to close: no more strokes.</summary>
public sealed class PaintingSceneCloseSignal : Signal;
