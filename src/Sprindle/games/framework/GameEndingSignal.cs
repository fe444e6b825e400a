namespace Sprindle.MiniGames.SignalEvents;

/// <summary>The last round of the game is over.</summary>
public sealed class GameEndingSignal : Signal;
