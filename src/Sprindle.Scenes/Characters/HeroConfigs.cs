/*
 * Builds what the game needs to dress and pose the heroes: portraits, clothing catalogues,
 * settings and pose templates. The configs hold names and the catalogues and templates are
 * registered under those same names, so both sides take them from CatalogueName and PoseName.
 * Heroes drives all of these assets, and Poses both the settings and the templates.
 */
using Sprindle.Children.Hero;
using Sprindle.Foundation.Scenes.Tasks;
using Sprindle.Minigames.RoomPets.ClothingShop;

namespace Sprindle.Scenes.Characters;

public static class HeroConfigs
{
    /// <summary>
    /// A new CharacterType value enters each asset below by itself; Wardrobe.Own dresses one it
    /// doesn't list in its fallback outfit.
    /// </summary>
    private static readonly CharacterType[] Heroes = Enum.GetValues<CharacterType>();
    private static readonly PoseType[] Poses = [PoseType.Idle, PoseType.Levitation, PoseType.Location];

    [SceneTask]
    public static ScenePreset HeroTask() =>
        new(new HeroClothingAssetTask(), new SceneGroupConfig(SceneType.MainMenu, SceneType.ClothesShop));

    [Asset(CharacterIconConfig.AssetName)]
    public static CharacterIconConfig Icons() => new(Heroes.ToDictionary(hero => hero, Cast.Portrait));

    [Asset(CharacterClothingConfig.AssetName)]
    public static CharacterClothingConfig CatalogueNames() => new(Heroes.ToDictionary(hero => hero, CatalogueName));

    /// <summary>
    /// Each asset gets a function, so listing the catalogues builds no products.
    /// </summary>
    [Asset]
    public static IEnumerable<Asset> Catalogues() => Heroes.Select(hero => new Asset(CatalogueName(hero), () => Catalogue(hero)));

    [Asset(HeroClothingSettings.AssetName)]
    public static HeroClothingSettings Settings()
    {
        List<HeroData> heroes = [];
        foreach (var hero in Heroes)
            heroes.Add(new(hero, PoseData(hero)));
        return new(heroes);
    }

    /// <summary>
    /// One template for each hero and pose, under the name that PoseData writes into the settings.
    /// </summary>
    [Asset]
    public static IEnumerable<Asset> PoseTemplates() =>
        from hero in Heroes
        from pose in Poses
        select new Asset(PoseName(hero, pose), () => new Template(() => Cast.Pose(hero, pose))) { Needs = ["cast", "clothes"] };

    // Loops: a query over an enumeration's values is compiled at run time, here as the menu is first built.
    private static List<HeroPoseTypeData> PoseData(CharacterType hero)
    {
        List<HeroPoseTypeData> poses = [];
        foreach (var pose in Poses)
            poses.Add(new(PoseName(hero, pose), pose));
        return poses;
    }

    /// <summary>
    /// For Fox this gives "Fox Clothing".
    /// </summary>
    private static string CatalogueName(CharacterType hero) => $"{hero} Clothing";

    private static string PoseName(CharacterType hero, PoseType pose) => $"{hero} {pose} Pose";

    /// <summary>
    /// Heroes differ only in DefaultClothing; the goods for sale and the free ones are the same for
    /// all.
    /// </summary>
    private static ClothingShopDataConfig Catalogue(CharacterType hero) => new(hero)
    {
        Products = [.. Wardrobe.ForSale.Select(Product)],
        DefaultClothing = [.. Wardrobe.Own(hero).Select(Product)],
        FreeClothing = [.. Wardrobe.Free.Select(Product)],
    };

    /// <summary>
    /// The garment's id also serves as the product's name, and one worn layer serves both poses.
    /// </summary>
    private static ClothingProductModel Product(Garment garment) =>
        new(new(garment.Id, garment.Id, garment.Price, nameTerm: $"clothes/{garment.Id}"), garment.Type)
        {
            ShopProductSprite = garment.Picture,
            PoseIdleSprite = garment.Worn,
            PoseLevitationSprite = garment.Worn,
        };
}
