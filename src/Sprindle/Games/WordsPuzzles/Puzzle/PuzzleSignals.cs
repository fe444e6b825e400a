namespace Sprindle.Games.WordsPuzzles.Puzzle;

/// <summary>A piece has arrived on its slot.</summary>
public sealed class TargetIsAchivedByDragSignal : Signal;

/// <summary>A group has put a piece on the tray: the group's capacity, and how many of its pieces are still to come.</summary>
public sealed class TargetItemIsAchivedByDragSignal : Signal<int, int>;

/// <summary>The group of this name has run out.</summary>
public sealed class OnItemGroupExhausted : Signal<string>;
