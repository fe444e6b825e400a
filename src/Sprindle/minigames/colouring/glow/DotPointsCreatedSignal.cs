namespace Sprindle.Coloring.Glowing.SignalEvents;

/// <summary>A shape has laid out so many dots.</summary>
public sealed class DotPointsCreatedSignal : Signal<int>;
