namespace Sprindle.Minigames.Coloring.Canvas;

/// <summary>The child has painted where this colour belongs.</summary>
public sealed class TrueColorColoredSignal : Signal<ColorType>;

public sealed class FalseColorColoredSignal : Signal;
