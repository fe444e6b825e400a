namespace Sprindle.Games.Framework.Ending;

/// <summary>Keeps the force field that gathers the sweets off until they are out of the chest.</summary>
public sealed class PointEffectorSwitcher(Collider collider, PointEffector pointEffector, RewardAnimationPlayer rewardPlayer)
    : Component
{
    public void TurnOnPointerEffect() => pointEffector.IsEnabled = collider.IsEnabled = true;

    public void DisablePointerEffect() => pointEffector.IsEnabled = collider.IsEnabled = false;

    protected override void Created() => DisablePointerEffect();

    protected override void Enabled() => Listen(rewardPlayer.CanTurnOnPointer, TurnOnPointerEffect);
}
