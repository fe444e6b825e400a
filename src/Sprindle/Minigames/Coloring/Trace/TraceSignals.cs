namespace Sprindle.Minigames.Coloring.Trace;

/// <summary>A shape has become the current one. Tells whether a mere tap completes it.</summary>
public sealed class StateSetupSignal : Signal<bool>;

/// <summary>The current shape is painted to its end.</summary>
public sealed class ShapeCompleteSignal : Signal;
