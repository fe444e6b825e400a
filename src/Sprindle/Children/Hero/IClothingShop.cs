/*
 * Groups a shop's garments into free ones, products and defaults, as read-only lists.
 */
namespace Sprindle.Children.Hero;

public interface IClothingShop
{
    IReadOnlyList<ClothingProductModel> FreeClothing { get; }

    IReadOnlyList<ClothingProductModel> Products { get; }

    /// <summary>One for each clothing type.</summary>
    IReadOnlyList<ClothingProductModel> DefaultClothing { get; }
}
