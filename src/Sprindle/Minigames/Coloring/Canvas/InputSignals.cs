/*
 * Signals that InputController dispatches as lines grow and end, and as touches are judged by
 * number.
 */
namespace Sprindle.Minigames.Coloring.Canvas;

public sealed class DrawEndSignal : Signal<Vector2>;

public sealed class DrawingSignal : Signal<Vector2>;

/// <summary>
/// Carries the previous point, then the new one; both are equal when a line begins.
/// </summary>
public sealed class LineGrownSignal : Signal<Vector2, Vector2>;

public sealed class LineFinishedSignal : Signal;

public sealed class GrayColorFalseClickedSignal : Signal<Color>;

public sealed class GrayColorTrueClickedSignal : Signal<GrayColorTypePair, int>;

public sealed class OrderTrueClickedSignal : Signal<int>;
