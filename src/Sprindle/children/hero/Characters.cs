/*
 * Finds the current child's hero and supplies its icon or figure. CharacterActivator remembers the
 * node it picked: Activate without a type shows that node, asking CharacterExtension only if there
 * is none yet, and Activate with a type replaces it.
 */
using Sprindle.CharacterSystem.View.Interfaces;
using Corvessa.Utils.Enum;

namespace Sprindle.CharacterSystem;

public static class CharacterExtension
{
    /// <summary>The current child's hero; while there is no child, any hero, drawn anew at each call.</summary>
    public static CharacterType GetCurrentCharacter() => ChildrenRepositoryFactory.GetInstance().IsEmpty
        ? EnumExtension.GetRandom<CharacterType>()
        : CharacterRepositoryFactory.GetInstance().GetSelectedCharacter(ChildInfoExtension.GetCurrentID());
}

public sealed class CharacterIconConfig(IReadOnlyDictionary<CharacterType, Sprite> characterIcons)
{
    public const string Name = "Character Icon Config";

    public Sprite GetCharacterIcon(CharacterType character) => characterIcons[character];
}

/// <summary>Shows one of four nodes, which all start inactive.</summary>
public sealed class CharacterActivator(IReadOnlyDictionary<CharacterType, Node> characters) : Component, ICharacterActivator
{
    private Node? _targetCharacterObject;

    /// <summary>
    /// Kept after the first read, so a randomly drawn hero stays the same, and a later change of
    /// child is not followed until Activate is given a type.
    /// </summary>
    public Node CharacterObject => _targetCharacterObject ??= characters[CharacterExtension.GetCurrentCharacter()];

    public void Activate() => CharacterObject.IsActive = true;

    public void Activate(CharacterType character)
    {
        // Before the first pick there is nothing to hide, which relies on the nodes starting
        // inactive.
        _targetCharacterObject?.IsActive = false;
        _targetCharacterObject = characters[character];
        Activate();
    }
}
