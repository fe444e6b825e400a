using Sprindle.Children.Hero;

namespace Sprindle.Games.Framework.Ending;

/// <summary>Brings on the child's hero a while after the sweets are out.</summary>
public sealed class CharacterShower(ICharacterActivator characterActivator, RewardAnimationPlayer rewardPlayer) : Component
{
    public float Time { get; init; } = 2;

    protected override void Enabled() => Listen(rewardPlayer.CanTurnOnPointer, () => After(Time, characterActivator.Activate));
}
