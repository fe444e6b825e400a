namespace Sprindle.Games.LastPlaying.Setter.SignalEvents;

/// <summary>The child has played nothing yet, so the menu has no row of games to continue.</summary>
public sealed class EmptyContinueGamesSignal : Signal;
