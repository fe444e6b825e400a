/*
 * Activates the node of the current hero or of a given one, and remembers which it chose.
 */
namespace Sprindle.Children.Hero;

/// <summary>Shows one of four nodes, which all start inactive.</summary>
public sealed class CharacterActivator(IReadOnlyDictionary<CharacterType, Node> characters) : Component, ICharacterActivator
{
    private Node? _targetCharacterObject;

    /// <summary>
    /// Chosen once and kept, since without a child the current hero is drawn at random at each
    /// call.
    /// </summary>
    public Node CharacterObject => _targetCharacterObject ??= characters[CharacterExtension.GetCurrentCharacter()];

    public void Activate() => CharacterObject.IsActive = true;

    public void Activate(CharacterType character)
    {
        // Hides the earlier node first, or two heroes would show at once.
        _targetCharacterObject?.IsActive = false;
        _targetCharacterObject = characters[character];
        Activate();
    }
}
