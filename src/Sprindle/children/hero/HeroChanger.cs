/*
 * Picks the hand for the current hero once, at the start, and gives the same sprite to the outline
 * if there is one.
 */
using Corvessa.Utils.Enum;

namespace Sprindle.HeroClothing;

/// <summary>Shows the current hero's hand.</summary>
public sealed class HeroChanger(Image image, Caster<CharacterType, Sprite> hands, Image? outline = null) : Component
{
    protected override void Started()
    {
        image.Sprite = hands[CharacterExtension.GetCurrentCharacter()];
        outline?.Sprite = image.Sprite;
    }
}
