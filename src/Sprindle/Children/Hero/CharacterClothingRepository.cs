/*
 * Remembers which garment each child's heroes wear in each slot, and turns the stored ids back
 * into garments of the hero's catalogue. Child, hero and catalogue are looked up at each access,
 * so a change of child or hero needs no reset here. Save stores an id and writes the file at once;
 * a garment that was never stored, or is no longer in the catalogue, gives way to the slot's
 * default.
 */
using Newtonsoft.Json;
using Sprindle.Children.Shops;

namespace Sprindle.Children.Hero;

/// <summary>What one hero wears.</summary>
public sealed class ClothingStateData
{
    [JsonProperty("ClothingProduct")]
    public KeyValueData<ClothingType, ProductID> ByType { get; } = new();
}

/// <summary>What one child has put on, for each hero apart.</summary>
public sealed class CharacterClothingStateData
{
    [JsonProperty("Character Clothes")]
    public KeyValueData<CharacterType, ClothingStateData> ByCharacter { get; } = new();
}

public sealed class CharacterClothingRepository(
    IChildInfo childInfo,
    IClothingLoader clothingLoader,
    ICharacterRepository characterRepository,
    IPersistence<KeyValueData<string, CharacterClothingStateData>> persistence)
    : ChildStore<CharacterClothingStateData>(childInfo, persistence), ICharacterClothingRepository
{
    private CharacterType Character => characterRepository.GetSelectedCharacter(ChildInfo.CurrentChildID);

    private IClothingShop Catalogue => clothingLoader.Load(Character);

    /// <summary>
    /// Makes an empty entry for a hero met for the first time, even on a read; it reaches the file
    /// with the next save.
    /// </summary>
    private KeyValueData<ClothingType, ProductID> Worn => Current.ByCharacter.GetOrAdd(Character, () => new()).ByType;

    public ClothingProductModel GetCurrentClothing(ClothingType type)
    {
        // Nothing stored for this slot is the normal state of a new hero, so the default is given
        // without a warning.
        if (!Worn.TryGetValue(type, out var stored))
            return GetDefaultClothing(type);

        // All three lists are searched, as a worn garment may be bought, free or default.
        var all = Catalogue.Products.Union(Catalogue.FreeClothing).Union(Catalogue.DefaultClothing);
        // The type must match as well as the id, so a headwear id stored under Trousers is not
        // worn there.
        if (all.FirstOrDefault(product => product.Id == stored?.ID && product.ClotheType == type) is { } worn)
            return worn;

        Logbook.Warning($"The {Character} has no {type} '{stored?.ID}' and wears the default one.");
        // The stored id is left as it is; only the answer falls back.
        return GetDefaultClothing(type);
    }

    /// <summary>
    /// Needs exactly one default garment of the type: none or two make Single throw.
    /// </summary>
    public ClothingProductModel GetDefaultClothing(ClothingType type) =>
        Catalogue.DefaultClothing.Single(product => product.ClotheType == type);

    public void Save(ClothingType type, ClothingProductModel product)
    {
        Worn.UpdateOrAdd(type, new(product.ProductItem));
        SaveFile();
    }

    /// <summary>
    /// Stores the default's id explicitly, so the slot then counts as filled.
    /// </summary>
    public void SaveAsDefault(ClothingType type) => Save(type, GetDefaultClothing(type));

    public void Dispose()
    {
        // Saves first, then lets the catalogue go; a later lookup loads it again through the
        // loader.
        SaveFile();
        clothingLoader.Unload();
    }
}

public static class CharacterClothingRepositoryFactory
{
    private const string Record = "Clothing info";

    private static readonly PerRun<ICharacterClothingRepository> Instance = new(() => new CharacterClothingRepository(
        ChildInfoFactory.GetInstance(),
        ClothingLoaderFactory.GetInstance(),
        CharacterRepositoryFactory.GetInstance(),
        ChildStore.File<CharacterClothingStateData>(Record, catalog: Record)));

    public static ICharacterClothingRepository GetInstance() => Instance.Value;
}
