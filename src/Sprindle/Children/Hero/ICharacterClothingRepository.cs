namespace Sprindle.Children.Hero;

/// <summary>What the current child's present hero wears. There must be a child.</summary>
public interface ICharacterClothingRepository : IDisposable
{
    /// <summary>The default garment if nothing is stored, or if the catalogue no longer has what is.</summary>
    ClothingProductModel GetCurrentClothing(ClothingType type);

    /// <exception cref="InvalidOperationException">The catalogue has no default of that type, or several.</exception>
    ClothingProductModel GetDefaultClothing(ClothingType type);

    void Save(ClothingType type, ClothingProductModel product);

    void SaveAsDefault(ClothingType type);
}
