using Sprindle.Children.Shops;
using Sprindle.Children.Stores;
using Sprindle.Minigames.RoomPets.PetPark;
using Sprindle.Scenes.Minigames.RoomPets.PetPark;
using Sprindle.Scenes.Minigames.RoomPets.Shops;

namespace Sprindle.Playing.Features;

public static class PetParkStops
{
    /// <summary>Opens the pet park for a new child who owns every pet, on this background, with this pet shown.</summary>
    public static void OpenPetPark(this Player app, int background = 0, string? pet = null, bool ownsAll = true)
    {
        app.AddChild();
        var shop = Config.Load<ShopConfig>(MiniGameShops.PetShop);
        if (ownsAll)
        {
            foreach (var product in shop.Products.Where(product => !product.ProductItem.IsFree))
                ShopRepositoryFactory.GetRepository(ShopType.PetShop).Purchase(product.ProductItem);
        }

        PetParkRepositoryFactory.GetInstance().BackgroundID = background;
        if (pet is not null)
            PetParkRepositoryFactory.GetInstance().SetPetIdAsCurrent(pet);
        app.Open(SceneType.PetPark);
        app.WaitUntil(() => app.Find<PetParkPreparation>().AnimalObject is not null && !app.Find<PetParkPreparation>().IsLoading);
        app.Wait(0.5);
    }

    [TourStop("pet park")]
    private static IEnumerable<Stop> Backgrounds() => Enumerable.Range(0, 3).Select(background => new Stop(Park.Backgrounds[background], tour =>
    {
        using var app = Player.BeforeAnyScene();
        app.OpenPetPark(background);
        app.Wait(3.5);
        tour.Shot(app);
        if (background > 0)
            return;

        app.Click("Open");
        app.Wait(0.8);
        tour.Shot(app, "list");
        app.Click("Close");
        app.Wait(0.8);
        app.Click("Backgrounds button");
        app.Wait(0.8);
        tour.Shot(app, "choosing");
    }));

    [TourStop("pets")]
    private static IEnumerable<Stop> Pets() => MiniGameShops.Pets.Select(pet => new Stop(pet.Id, tour =>
    {
        using var app = Player.BeforeAnyScene();
        app.OpenPetPark(pet: pet.Id);
        var player = app.Find<PetAnimationPlayer>();
        foreach (var (pose, set) in new (string, Action)[]
        {
            ("unhappy", () => { }),
            ("idle", () => player.FrontAnimator.SetBool(PetAnimationPlayer.Unhappy, false)),
            ("washed", () => player.FrontAnimator.SetBool(PetAnimationPlayer.Washing, true)),
            ("tickled", () => player.FrontAnimator.SetBool(PetAnimationPlayer.Thickling, true)),
            ("walking", () =>
            {
                player.FrontAnimator.SetBool(PetAnimationPlayer.Washing, false);
                player.FrontAnimator.SetBool(PetAnimationPlayer.Thickling, false);
                player.FlipToIdle(false);
            }),
            ("eating", () => player.ProfileAnimator.SetBool(PetAnimationPlayer.EatingAnimation, true)),
            ("playing", () =>
            {
                player.ProfileAnimator.SetBool(PetAnimationPlayer.EatingAnimation, false);
                player.ProfileAnimator.SetBool(PetAnimationPlayer.Playing, true);
            }),
        })
        {
            set();
            app.Wait(pose is "eating" ? 0.9 : pose is "playing" ? 0.55 : 0.4);
            tour.Shot(app, pose);
        }
    }));
}
