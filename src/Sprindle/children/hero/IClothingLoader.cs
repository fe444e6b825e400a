/*
 * The contract for loading the clothing shop of one character and releasing it afterwards.
 */
using Sprindle.HeroClothing.Configs.Interfaces;

namespace Sprindle.HeroClothing.Loader.Interfaces;

public interface IClothingLoader
{
    IClothingShop Load(CharacterType character);

    void Unload();
}
