namespace Sprindle.Games.Matching.Sorting;

/// <summary>An item has come to rest in its right place.</summary>
public sealed class SortingElementPlacedSignal : Signal;
