/*
 * Mirrors the character through its X scale as each walk begins, reading MovementDirection, which
 * must therefore be set before OnMoveBegan is raised.
 */
using Sprindle.Toolkit.Geometry;

namespace Sprindle.LearningPath.Hero;

/// <summary>Turns the hero the way it walks.</summary>
public sealed class CharacterFlipper(Node character, ICharacterMovementNotifier movement) : Component
{
    protected override void Enabled() => Subscribe(() => movement.OnMoveBegan += Flip, () => movement.OnMoveBegan -= Flip);

    /// <summary>
    /// Abs drops the sign left by the last walk: an X of -2 with sign 1 becomes 2.
    /// </summary>
    private void Flip() =>
        character.Scale = character.Scale with { X = movement.MovementDirection.Sign() * MathF.Abs(character.Scale.X) };
}
