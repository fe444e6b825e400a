/*
 * Describes a shop: its name, type and background, and for a full ShopConfig also its catalogue,
 * game scene and mini-game backgrounds. Each catalogue entry wraps a ProductItem, which carries
 * id, name and price, and adds the assets that show it. Purchases store only the inner
 * ProductItem.
 */
using Sprindle.Foundation.Scenes;

namespace Sprindle.Children.Shops;

public enum ShopType { None, ClothingShop, PetShop, AquariumShop, MyRoomShop }

/// <summary>One product of a shop's catalogue, with what shows it.</summary>
public sealed class ProductWrapperItem(ProductItem productItem, AssetReference product) : IEquatable<ProductWrapperItem>
{
    public ProductItem ProductItem => productItem;

    /// <summary>The product's picture.</summary>
    public AssetReference Product => product;

    /// <summary>The template of the pet or fish that the product stands for.</summary>
    public AssetReference? Animal { get; init; }

    public float ScaleCoefficient { get; init; } = 1;

    public AssetReference? InfoSound { get; init; }

    /// <summary>
    /// Read through on each call, so a product with a name term gives the text that Localization
    /// returns at that moment.
    /// </summary>
    public string Name => productItem.Name;

    public int Price => productItem.Price;

    public string ID => productItem.ID;

    /// <summary>
    /// Only the product's id counts: two entries with different pictures or scales are equal when
    /// their ids match. A null entry passes null on and gives false.
    /// </summary>
    public bool Equals(ProductWrapperItem? other) => productItem.Equals(other?.ProductItem);

    public override bool Equals(object? obj) => Equals(obj as ProductWrapperItem);

    /// <summary>
    /// Taken from the same id as Equals, so equal entries share a hash code.
    /// </summary>
    public override int GetHashCode() => productItem.GetHashCode();
}

public abstract class BaseShopConfig
{
    public required string Name { get; init; }

    public required ShopType ShopType { get; init; }

    public required AssetReference BackgroundAsset { get; init; }
}

public sealed class ShopConfig : BaseShopConfig
{
    /// <summary>The catalogue, in display order.</summary>
    public required IReadOnlyList<ProductWrapperItem> Products { get; init; }

    public required SceneType GameScene { get; init; }

    public Color ItemColor { get; init; } = Color.White;

    /// <summary>
    /// Empty unless set, so it can be looped over without a null check.
    /// </summary>
    public IReadOnlyList<BackgroundData> Backgrounds { get; init; } = [];
}
