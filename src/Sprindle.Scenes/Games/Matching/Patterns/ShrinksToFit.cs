namespace Sprindle.Scenes.Games.Matching.Patterns;

/// <summary>Scales a row down until it is no wider than it may be.</summary>
public sealed class ShrinksToFit(float width) : Component
{
    protected override void LateUpdate() => Node.Scale = new(MathF.Min(1, width / MathF.Max(1, Node.Size.X)));
}
