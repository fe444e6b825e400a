using Newtonsoft.Json;

namespace Sprindle.Children.Shops;

/// <summary>The clothes one child has bought, for each hero apart.</summary>
public sealed class CharacterProductData
{
    [JsonProperty("Character Products")]
    public KeyValueData<CharacterType, ProductData> ByCharacter { get; } = new();
}

/// <summary>The clothes the current child has bought for its present hero.</summary>
public sealed class ChildClothingShopRepository(
    IChildInfo childInfo,
    ICharacterRepository characterRepository,
    IPersistence<KeyValueData<string,
    CharacterProductData>> persistence)
    : ChildStore<CharacterProductData>(childInfo, persistence), IShopRepository
{
    public void Purchase(ProductItem product)
    {
        GetPurchasedProducts().Add(product);
        SaveFile();
    }

    public List<ProductItem> GetPurchasedProducts() =>
        Current.ByCharacter.GetOrAdd(characterRepository.GetSelectedCharacter(ChildInfo.CurrentChildID), () => new())
            .GetProducts();

    public bool IsPurchased(ProductItem product) => product.IsFree || GetPurchasedProducts().Contains(product);
}
