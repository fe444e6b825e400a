namespace Sprindle.Games.MatchingMechanic.GoodAndBadChoice;

/// <summary>Sends an item that no builder has set up back to where it was laid out.</summary>
public sealed class DropMovementContentSetter(ItemDropMovement dropMovement) : Component
{
    protected override void Started() => dropMovement.Init(Node.Parent!);
}
