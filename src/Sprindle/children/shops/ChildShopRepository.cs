/*
 * Records which products the current child has bought, with a separate repository for each shop.
 * ShopRepositoryFactory creates a repository at the first request for a shop and returns the same
 * one afterwards. ChildShopRepository changes the product list of the current child's record and
 * then saves the file; the clothing shop gets a repository of its own kind.
 */
namespace Sprindle.Shop;

/// <summary>What the current child has bought in one shop.</summary>
public interface IShopRepository
{
    void Purchase(ProductItem product);

    List<ProductItem> GetPurchasedProducts();

    /// <summary>A free product counts as bought.</summary>
    bool IsPurchased(ProductItem product);
}

public sealed class ChildShopRepository(IChildInfo childInfo, IPersistence<KeyValueData<string, ProductData>> persistence)
    : ChildStore<ProductData>(childInfo, persistence), IShopRepository
{
    public void Purchase(ProductItem product)
    {
        // The product goes into the list held by the current record, which SaveFile then writes;
        // saving first would leave the purchase out of the file.
        GetPurchasedProducts().Add(product);
        SaveFile();
    }

    public List<ProductItem> GetPurchasedProducts() => Current.GetProducts();

    /// <summary>
    /// Free products are never looked up, so they need no entry in the record.
    /// </summary>
    public bool IsPurchased(ProductItem product) => product.IsFree || GetPurchasedProducts().Contains(product);
}

public static class ShopRepositoryFactory
{
    private const string Catalog = "Shops";

    private static readonly PerRun<KeyValueData<ShopType, IShopRepository>> Repositories = new(() => new());

    public static IShopRepository GetRepository(ShopType shop) => Repositories.Value.GetOrAdd(shop, () => Create(shop));

    private static IShopRepository Create(ShopType shop)
    {
        var (child, name) = (ChildInfoFactory.GetInstance(), ShopNameConfigFactory.GetInstance().GetName(shop));
        // Clothing is stored as CharacterProductData and its repository also needs the character
        // repository; the other shops need only the child.
        return shop == ShopType.ClothingShop
            ? new ChildClothingShopRepository(
                child, CharacterRepositoryFactory.GetInstance(), ChildStore.File<CharacterProductData>(name, Catalog))
            : new ChildShopRepository(child, ChildStore.File<ProductData>(name, Catalog));
    }
}
