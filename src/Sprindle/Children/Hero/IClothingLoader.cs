/*
 * Pairs the loading of one character's clothing shop with its unloading.
 */
namespace Sprindle.Children.Hero;

public interface IClothingLoader
{
    IClothingShop Load(CharacterType character);

    void Unload();
}
