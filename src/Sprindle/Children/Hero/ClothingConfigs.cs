/*
 * Describes what each hero can wear. CharacterClothingConfig gives the name under which a hero's
 * catalogue is stored, ClothingLoader loads the catalogue by that name, and the catalogue answers
 * lookups by id or slot.
 */
namespace Sprindle.Children.Hero;

/// <summary>One hero's clothing catalogue.</summary>
public sealed class ClothingShopDataConfig(CharacterType character) : IClothingShop
{
    public CharacterType Character => character;

    public IReadOnlyList<ClothingProductModel> Products { get; init; } = [];

    public IReadOnlyList<ClothingProductModel> DefaultClothing { get; init; } = [];

    public IReadOnlyList<ClothingProductModel> FreeClothing { get; init; } = [];

    /// <summary>
    /// Built on first read and kept. Union drops garments whose ids differ only in case and keeps
    /// the first, so Products win over DefaultClothing, and those over FreeClothing.
    /// </summary>
    public IReadOnlyList<ClothingProductModel> AllProducts => field ??= [.. Products.Union(DefaultClothing).Union(FreeClothing)];

    /// <summary>
    /// Ignores case, so "HAT" finds "hat"; an unknown or null id gives null.
    /// </summary>
    public ClothingProductModel? GetProduct(string id) => AllProducts.FirstOrDefault(product => product.Equals(id));

    /// <summary>
    /// Gives null when the slot has no default, where the repository's GetDefaultClothing throws.
    /// </summary>
    public ClothingProductModel? GetDefaultProduct(ClothingType type) =>
        DefaultClothing.FirstOrDefault(product => product.ClotheType == type);
}

/// <summary>The name of each hero's <see cref="ClothingShopDataConfig"/>.</summary>
public sealed class CharacterClothingConfig(IReadOnlyDictionary<CharacterType, string> characterClothingShopResources)
{
    public const string AssetName = "Character Clothing Config";

    /// <summary>
    /// Throws for a hero without an entry.
    /// </summary>
    public string GetResourceShopName(CharacterType character) => characterClothingShopResources[character];
}

public static class CharacterClothingFactory
{
    public static CharacterClothingConfig GetInstance() =>
        Config.Load<CharacterClothingConfig>(CharacterClothingConfig.AssetName);
}
