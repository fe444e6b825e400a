namespace Sprindle.Children.Hero;

public enum ClothingType { None = 0, Tshirt = 1, Trousers = 2, Headwear = 3 }

/// <summary>Which of a slot's placements a garment takes.</summary>
public enum ClothingPositionType { None = 0, Default = 1, Free = 2, ShopProduct1 = 3, ShopProduct2 = 4, ShopProduct3 = 5 }

public sealed record ClothingPositionData(ClothingPositionType ClothingPositionType, Node ClothingTransform);

/// <summary>One clothing slot of a figure: the image that draws its garment, and where that image may be put.</summary>
public sealed record ClothingData(
    Image ClothingImage, ClothingType ClothingType, IReadOnlyList<ClothingPositionData> PositionDatas)
{
    /// <exception cref="InvalidOperationException">The slot has no such placement.</exception>
    public void Show(Sprite garment, ClothingPositionType positionType)
    {
        var place = PositionDatas.First(data => data.ClothingPositionType == positionType).ClothingTransform;
        ClothingImage.Sprite = garment;
        ClothingImage.Node.Scale = place.Scale;

        // On a figure that is still growing from nothing, the way through world space would lose whole pixels.
        if (ClothingImage.Node.Position != place.Position)
            ClothingImage.Node.Position = place.Position;
    }
}

public sealed class ClothingPositions(ClothingData clothingData) : Component
{
    public ClothingData ClothingData => clothingData;
}
