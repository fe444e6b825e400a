namespace Sprindle.Games.WordsPuzzles.Puzzle.Abc;

/// <summary>A piece has landed on its outline.</summary>
public sealed class ItemTruelyPlacedSignal : Signal;

/// <summary>The tray has slid all the way in.</summary>
public sealed class CanvasOverrideEnablerSignal : Signal;
