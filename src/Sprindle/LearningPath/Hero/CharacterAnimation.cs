/*
 * Switches the hero's animations to walking at OnMoveBegan and back at OnMoveEnd, but only after
 * Init has named the movement to follow, as nothing is subscribed before.
 */
namespace Sprindle.LearningPath.Hero;

/// <summary>Moves the hero's legs while it walks.</summary>
public sealed class CharacterAnimation(HeroAnimations hero) : Component
{
    public void Init(ICharacterMovementNotifier movement)
    {
        Subscribe(() => movement.OnMoveBegan += Walk, () => movement.OnMoveBegan -= Walk);
        Subscribe(() => movement.OnMoveEnd += Stand, () => movement.OnMoveEnd -= Stand);
    }

    private void Walk() => hero.SwitchAnimations(isWalking: true);

    private void Stand() => hero.SwitchAnimations(isWalking: false);
}
