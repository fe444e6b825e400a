using Sprindle.CharacterSystem.View.Interfaces;

namespace Sprindle.BonusSystem.Reward;

/// <summary>Brings on the child's hero a while after the sweets are out.</summary>
public sealed class CharacterShower(ICharacterActivator characterActivator, RewardAnimationPlayer rewardPlayer) : Component
{
    public float Time { get; init; } = 2;

    protected override void Enabled() => Listen(rewardPlayer.CanTurnOnPointer, () => After(Time, characterActivator.Activate));
}
