using Sprindle.Children.Shops;

namespace Sprindle.Scenes.Children;

public static class ShopNames
{
    // These name the files that hold the children's purchases: they can never change.
    [Asset(ShopNameConfig.AssetName)]
    public static ShopNameConfig Records() => new(new()
    {
        [ShopType.ClothingShop] = "Clothing Shop",
        [ShopType.PetShop] = "Pet Shop",
        [ShopType.AquariumShop] = "Aquarium Shop",
        [ShopType.MyRoomShop] = "My Room Shop",
    });
}
