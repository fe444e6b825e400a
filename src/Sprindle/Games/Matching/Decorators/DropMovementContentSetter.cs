using Sprindle.Games.Matching.Engine;

namespace Sprindle.Games.Matching.Decorators;

/// <summary>Sends an item that no builder has set up back to where it was laid out.</summary>
public sealed class DropMovementContentSetter(ItemDropMovement dropMovement) : Component
{
    protected override void Started() => dropMovement.Init(Node.Parent!);
}
