using Sprindle.Games.Matching.Memory;
using Sprindle.Games.Matching.Tap;

namespace Sprindle.Games.Matching.Patterns;

/// <summary>A shown place of a line, face down until its turn.</summary>
public sealed class PatternImage(Node parent, CardFlipper flipper) : Component
{
    public void Init(Template picture) => picture.InstantiateNode(parent).LocalPosition = Vector2.Zero;

    public void Flip(Action? action) => flipper.FlipCard(action);
}

/// <summary>The empty place at the end of a line. It takes a drop only once it has turned over.</summary>
public sealed class PatternEmptyItemContainer(CardFlipper flipper, Shaker shaker, Collider collider) : Component
{
    public NumberType PatternType { get; private set; }

    public void Init(NumberType type) => PatternType = type;

    public void Flip(Action? onCompleted) => flipper.FlipCard(() =>
    {
        collider.IsEnabled = true;
        onCompleted?.Invoke();
    });

    public void Shake() => shaker.Shake();
}
