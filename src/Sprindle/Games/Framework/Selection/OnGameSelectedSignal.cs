namespace Sprindle.Games.Framework.Selection;

/// <summary>A game has been picked, and its popup should tell of it.</summary>
public sealed class OnGameSelectedSignal : Signal<IGame>;
