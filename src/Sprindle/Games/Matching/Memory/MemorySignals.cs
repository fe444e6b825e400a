namespace Sprindle.Games.Matching.Memory;

/// <summary>A card has finished opening.</summary>
public sealed class CardFlippedSignal : Signal<Card>;

/// <summary>Two cards are open: the first, the second, and whether they are a pair.</summary>
public sealed class PairMatchedSignal : Signal<Card, Card, bool>;
