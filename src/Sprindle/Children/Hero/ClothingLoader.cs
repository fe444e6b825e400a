/*
 * Loads a hero's catalogue by the name in the clothing config and keeps only the latest. Repeated
 * calls for one hero reuse it, while switching heroes replaces it. The factory shares one loader,
 * so its users share that single slot.
 */
namespace Sprindle.Children.Hero;

/// <summary>Holds the catalogue of the hero last asked for.</summary>
public sealed class ClothingLoader(CharacterClothingConfig characterClothingConfig) : IClothingLoader
{
    private ClothingShopDataConfig? _lastLoadedShopConfig;

    public IClothingShop Load(CharacterType character)
    {
        // With nothing held the left side is null, which differs from every hero, so the first
        // call and one after Unload both load.
        if (_lastLoadedShopConfig?.Character != character)
            _lastLoadedShopConfig = Config.Load<ClothingShopDataConfig>(characterClothingConfig.GetResourceShopName(character));
        return _lastLoadedShopConfig;
    }

    public void Unload() => _lastLoadedShopConfig = null;
}

public static class ClothingLoaderFactory
{
    private static readonly PerRun<IClothingLoader> Instance =
        new(() => new ClothingLoader(CharacterClothingFactory.GetInstance()));

    public static IClothingLoader GetInstance() => Instance.Value;
}
