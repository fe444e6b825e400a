/*
 * Looks up a hero's icon, throwing for a hero that has none.
 */
namespace Sprindle.Children.Hero;

public sealed class CharacterIconConfig(IReadOnlyDictionary<CharacterType, Sprite> characterIcons)
{
    public const string AssetName = "Character Icon Config";

    public Sprite GetCharacterIcon(CharacterType character) => characterIcons[character];
}
