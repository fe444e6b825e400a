namespace Sprindle.Minigames.Coloring.Glow;

/// <summary>A shape has laid out so many dots.</summary>
public sealed class DotPointsCreatedSignal : Signal<int>;
