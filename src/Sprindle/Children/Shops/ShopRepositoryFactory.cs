/*
 * Hands out the purchase repository of each shop, creating it at the first request and then
 * reusing it.
 */
namespace Sprindle.Children.Shops;

public static class ShopRepositoryFactory
{
    private const string Catalog = "Shops";

    private static readonly PerRun<KeyValueData<ShopType, IShopRepository>> Repositories = new(() => new());

    public static IShopRepository GetRepository(ShopType shop) => Repositories.Value.GetOrAdd(shop, () => Create(shop));

    private static IShopRepository Create(ShopType shop)
    {
        var (child, name) = (ChildInfoFactory.GetInstance(), ShopNameConfigFactory.GetInstance().GetName(shop));
        // Clothes are recorded for each hero apart, so this shop needs the character repository
        // and a record of another shape.
        return shop == ShopType.ClothingShop
            ? new ChildClothingShopRepository(
                child, CharacterRepositoryFactory.GetInstance(), ChildStore.File<CharacterProductData>(name, Catalog))
            : new ChildShopRepository(child, ChildStore.File<ProductData>(name, Catalog));
    }
}
