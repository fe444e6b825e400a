namespace Sprindle.Games.MatchingMechanic.SignalEvents;

/// <summary>An item has finished landing in a slot.</summary>
public sealed class ItemDropSignal : Signal;
