using Sprindle.Children.Shops;

namespace Sprindle.Children.Hero;

/// <summary>A garment of a hero's catalogue. Two are the same when their ids are, whatever the case.</summary>
public sealed class ClothingProductModel(ProductItem productItem, ClothingType clotheType) : IEquatable<ClothingProductModel>
{
    public ProductItem ProductItem => productItem;

    public ClothingType ClotheType => clotheType;

    public ClothingPositionType ClothingPositionType { get; init; } = ClothingPositionType.Default;

    public required Sprite ShopProductSprite { get; init; }

    public required Sprite PoseIdleSprite { get; init; }

    /// <summary>For every pose but the idle one.</summary>
    public required Sprite PoseLevitationSprite { get; init; }

    public string Id => productItem.ID;

    public string Name => productItem.Name;

    public int Price => productItem.Price;

    public bool Equals(string? id) => string.Equals(Id, id, StringComparison.OrdinalIgnoreCase);

    public bool Equals(ClothingProductModel? other) => Equals(other?.Id);

    public override bool Equals(object? obj) => Equals(obj as ClothingProductModel);

    public override int GetHashCode() => StringComparer.OrdinalIgnoreCase.GetHashCode(Id);
}

public sealed class ProductPurchasedSignal : Signal<ClothingProductModel>;
