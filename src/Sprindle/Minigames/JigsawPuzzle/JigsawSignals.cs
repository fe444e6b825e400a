namespace Sprindle.Minigames.JigsawPuzzle;

/// <summary>One part reached its place.</summary>
public sealed class AnimalPartPlacedSignal : Signal;

/// <summary>Every part is in its place.</summary>
public sealed class AllPartsPlacedSignal : Signal;
