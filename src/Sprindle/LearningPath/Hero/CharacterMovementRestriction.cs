/*
 * Disallows moves from the popup's OnOpening until its OnClosing; a walk already under way goes
 * on, since CharacterMovement checks its flag only when Move is called.
 */
namespace Sprindle.LearningPath.Hero;

/// <summary>Starts no walk while a popup is open.</summary>
public sealed class CharacterMovementRestriction(IPopupNotifier locationPopup, ICharacterMovement movement) : Component
{
    protected override void Enabled()
    {
        Subscribe(() => locationPopup.OnOpening += movement.DisallowMove, () => locationPopup.OnOpening -= movement.DisallowMove);
        Subscribe(() => locationPopup.OnClosing += movement.AllowMove, () => locationPopup.OnClosing -= movement.AllowMove);
    }
}
