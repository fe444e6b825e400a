namespace Sprindle.Games.WordsPuzzles.Puzzle.Cutout;

/// <summary>A new element waits on the tray.</summary>
public sealed class ItemInstantiatedSignal : Signal;

/// <summary>An element has been picked up.</summary>
public sealed class DragElementBeginSignal : Signal;

/// <summary>An element was let go away from its place, and goes back to the tray.</summary>
public sealed class ItemReturnToPlasterSignal : Signal;

/// <summary>An element is in its place and has said what it had to say: the next may come.</summary>
public sealed class ItemPlacedSignal : Signal;
