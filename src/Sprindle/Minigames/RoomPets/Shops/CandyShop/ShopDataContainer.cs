/*
 * Hands one catalogue to the candy shop through a static slot, then loads the shop's scene.
 */
using Sprindle.Children.Shops;
using Sprindle.Foundation.Scenes;
using Sprindle.Foundation.Scenes.Loader;
using Sprindle.Foundation.Scenes.Session;

namespace Sprindle.Minigames.RoomPets.Shops.CandyShop;

/// <summary>Opens the candy shop on one mini-game's catalogue.</summary>
public sealed class ShopDataContainer(ShopConfig shopData) : Component
{
    public ShopConfig ShopData => shopData;

    public void OpenShop()
    {
        // Filled before the load, because Store reads the slot in Created and sets it to null in
        // Destroyed.
        Sprindle.Games.Framework.Loading.SharedData<ShopConfig>.Data = shopData;
        var logger = SceneLoggerFactory.GetInstance();
        logger.LogCurrentScene(logger.GetSceneLog(SceneType.MiniGamesShop));
        SceneLoaderFactory.GetInstance().Load(SceneType.MiniGamesShop);
    }
}
