/*
 * Records what the current child has bought in a shop that keeps one list per child, saving after
 * each purchase. The list comes from the child's record, so it follows a change of child.
 */
namespace Sprindle.Children.Shops;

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
        // GetPurchasedProducts hands out the stored list itself, so this changes the record that
        // SaveFile then writes.
        GetPurchasedProducts().Add(product);
        SaveFile();
    }

    public List<ProductItem> GetPurchasedProducts() => Current.GetProducts();

    public bool IsPurchased(ProductItem product) => product.IsFree || GetPurchasedProducts().Contains(product);
}
