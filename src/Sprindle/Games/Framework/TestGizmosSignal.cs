namespace Sprindle.Games.Framework;

/// <summary>Marks a point of the world with a square of this side and colour, while the developer tools are open.</summary>
public sealed class TestGizmosSignal : Signal<Vector2, float, Color>;
