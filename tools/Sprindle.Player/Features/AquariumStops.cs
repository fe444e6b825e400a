/*
 * Photographs the aquarium in three tank styles. OpenAquarium adds a child first, as that makes it
 * the current one, then buys the products that aren't free, picks the tank and sets the fish
 * swimming, all before the scene opens. Tanks gives one stop per style, with a player of its own.
 */
using Sprindle.Children.Shops;
using Sprindle.Minigames.RoomPets.Aquarium;
using Sprindle.Scenes.Minigames.RoomPets.Aquarium;
using Sprindle.Scenes.Minigames.RoomPets.Shops;

namespace Sprindle.Playing.Features;

public static class AquariumStops
{
    /// <summary>Opens the aquarium for a new child who owns every fish, with these swimming in a tank of this style.</summary>
    public static void OpenAquarium(this Player app, int tank = 0, params int[] swimming)
    {
        app.AddChild();
        var shop = Config.Load<ShopConfig>(MiniGameShops.AquariumShop);
        foreach (var product in shop.Products.Where(product => !product.ProductItem.IsFree))
            ShopRepositoryFactory.GetRepository(ShopType.AquariumShop).Purchase(product.ProductItem);
        FishTank.Background = tank;
        foreach (var fish in swimming)
            FishTank.SetSwimming(fish, true);
        app.Open(SceneType.Aquarium);
        app.Wait(1.5);
    }

    [TourStop("aquarium")]
    private static IEnumerable<Stop> Tanks() => Enumerable.Range(0, 3).Select(tank => new Stop(AquariumScreen.Styles[tank], tour =>
    {
        using var app = Player.BeforeAnyScene();
        app.OpenAquarium(tank, [.. Enumerable.Range(0, 8)]);
        app.Wait(3);
        tour.Shot(app);
        // Only tank 0 goes on to the list and the tank chooser; 1 and 2 end after their single
        // shot.
        if (tank > 0)
            return;

        app.Click("Open");
        app.Wait(0.8);
        tour.Shot(app, "list");
        app.Click("Close");
        app.Click("Tanks");
        app.Wait(0.8);
        tour.Shot(app, "choosing");
    }));
}
