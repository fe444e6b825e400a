using Sprindle.Assets.Downloads;
using Sprindle.Children.Shops;

namespace Sprindle.Minigames.RoomPets.Shops.CandyShop;

/// <summary>Shows the picture of the shop that was handed over, for as long as the screen lasts.</summary>
public sealed class BackgorundImageSetter(SpriteLoader loader, Image background) : Component
{
    protected override void Created()
    {
        if (Sprindle.Games.Framework.Loading.SharedData<ShopConfig>.Data is { } shop)
            ShowAsync(shop.BackgroundAsset).Forget();
    }

    private async Task ShowAsync(AssetReference picture) => background.Sprite = await loader.LoadAsync(picture);
}
