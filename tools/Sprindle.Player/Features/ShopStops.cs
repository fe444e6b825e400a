/*
 * Brings the shops to a known state and photographs them with nothing, some or all of their goods
 * bought. The two opening methods add a child first, make purchases through the shop's repository,
 * top up the candies, and only then open the scene. The tour stops call them on a player that has
 * no scene yet and, unless everything is bought, go on to click goods for a further picture.
 */
using Sprindle.Children.Balance;
using Sprindle.Children.Hero;
using Sprindle.Children.Shops;
using Sprindle.Minigames.RoomPets.ClothingShop;
using Sprindle.Minigames.RoomPets.Shops.CandyShop;
using Sprindle.Scenes.Characters;
using Sprindle.Scenes.Minigames.RoomPets.Shops;

namespace Sprindle.Playing.Features;

public static class ShopStops
{
    /// <summary>
    /// Opens the candy shop on a catalogue for a new child who has these candies and has bought the first
    /// <paramref name="bought"/> things that cost anything.
    /// </summary>
    public static ShopConfig OpenShop(this Player app, string shop, int candies = 0, int bought = 0)
    {
        app.AddChild();
        var config = Config.Load<ShopConfig>(shop);
        var repository = ShopRepositoryFactory.GetRepository(config.ShopType);
        // Free products are dropped before counting: from a free one followed by A, B and C, a
        // count of 2 buys A and B. A count beyond the end, such as 99, buys all that cost
        // anything.
        foreach (var product in config.Products.Where(product => !product.ProductItem.IsFree).Take(bought))
            repository.Purchase(product.ProductItem);
        CurrencyBalanceTraderFactory.GetInstance().TopUp(candies);
        // The config is handed over through this shared slot, so it has to be filled before the
        // scene is opened.
        Sprindle.Games.Framework.Loading.SharedData<ShopConfig>.Data = config;
        app.Open(SceneType.MiniGamesShop);
        app.Wait(1.5);
        return config;
    }

    [TourStop("candy shop")]
    private static IEnumerable<Stop> Shops() =>
        from shop in new[] { MiniGameShops.PetShop, MiniGameShops.AquariumShop }
        from bought in new[] { 0, 3, 99 }
        select new Stop($"{shop} {(bought == 0 ? "nothing" : bought == 3 ? "some" : "everything")} bought", tour =>
        {
            using var app = Player.BeforeAnyScene();
            app.OpenShop(shop, candies: 45, bought);
            tour.Shot(app);
            // With everything bought there is no unbought item left for the search below to find,
            // so the stop ends with one picture.
            if (bought == 99)
                return;

            app.Click(app.Find<ProductButtonsClicker>(item => !item.IsBought));
            app.Wait(1);
            tour.Shot(app, "asked");
        });

    /// <summary>Opens the clothes shop for a new child who has these candies and has bought the first few garments.</summary>
    public static void OpenClothesShop(this Player app, int candies = 0, int bought = 0)
    {
        app.AddChild();
        var shop = ClothingLoaderFactory.GetInstance().Load(CharacterExtension.GetCurrentCharacter());
        foreach (var product in shop.Products.Take(bought))
            ShopRepositoryFactory.GetRepository(ShopType.ClothingShop).Purchase(product.ProductItem);
        CurrencyBalanceTraderFactory.GetInstance().TopUp(candies);
        app.Open(SceneType.ClothesShop);
        app.WaitUntil(() => app.Has<WearingButton>() && app.Has<Figure>());
        app.Wait(1);
    }

    [TourStop("clothes shop")]
    private static IEnumerable<Stop> ClothesShop() =>
        from bought in new[] { 0, 4, 99 }
        select new Stop($"{(bought == 0 ? "nothing" : bought == 4 ? "some" : "everything")} bought", tour =>
        {
            using var app = Player.BeforeAnyScene();
            app.OpenClothesShop(candies: 45, bought);
            tour.Shot(app);
            if (bought == 99)
                return;

            var shop = app.Find<Sprindle.Minigames.RoomPets.ClothingShop.ClothingShop>().Buttons;
            // These indexes need a shop with at least eight buttons.
            app.Click(shop[6]);
            app.Click(shop[7]);
            app.Wait(0.5);
            tour.Shot(app, "tried on");
            app.Click("Basket");
            app.Wait(1);
            tour.Shot(app, "asked");
        });
}
