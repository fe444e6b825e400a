namespace Sprindle.Games.Puzzle.ABC;

/// <summary>A queue of a game's clips has been played to its end.</summary>
public sealed class ItemSoundPlayed : Signal;
