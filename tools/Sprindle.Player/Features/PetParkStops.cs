/*
 * Opens the pet park in a chosen state and takes pictures of its backgrounds, of each pet's poses
 * and of the cares a child can give. Every stop starts its own app and goes through OpenPetPark,
 * which writes purchases, background and pet to the repositories before the scene is opened and
 * returns once the pet has loaded. The cares then press a dragger, move it with Rub and shoot, in
 * some cases while it is still held.
 */
using Sprindle.Children.Shops;
using Sprindle.Children.Stores;
using Sprindle.Minigames.RoomPets.PetPark;
using Sprindle.Minigames.RoomPets.PetPark.DragandDrop;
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
            // Only products that are not free are bought; with ownsAll false the child is left
            // without these.
            foreach (var product in shop.Products.Where(product => !product.ProductItem.IsFree))
                ShopRepositoryFactory.GetRepository(ShopType.PetShop).Purchase(product.ProductItem);
        }

        PetParkRepositoryFactory.GetInstance().BackgroundID = background;
        // Null leaves the current pet as the repository has it.
        if (pet is not null)
            PetParkRepositoryFactory.GetInstance().SetPetIdAsCurrent(pet);
        app.Open(SceneType.PetPark);
        // Both conditions count: the pet's object must exist and loading must be over, since
        // callers look for the pet's parts straight afterwards.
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
        // The list and the background chooser are shot for background 0 only.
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
        // The poses build on each other, because an animator's flags stay set until they are
        // cleared. "unhappy" changes nothing and shows the pet as it opens, "tickled" is added
        // while Washing is still on, and "walking" clears both.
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
                // Turns from the front view before the next poses, which set flags on
                // ProfileAnimator instead of FrontAnimator.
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

    /// <summary>Rubs to and fro around a spot, one drag step a frame.</summary>
    public static void Rub(this Player app, Vector2 around, int steps)
    {
        // Only moves, so the caller must have pressed something first. The path stays within 0.8
        // sideways and 0.4 up or down of the spot, beginning at (0, 0.4). Sideways it repeats
        // after about 18 steps, and up and down after about 31, so it covers an area instead of
        // one line.
        for (var step = 0; step < steps; step++)
            app.Move(around + new Vector2(MathF.Sin(step * 0.35f) * 0.8f, MathF.Cos(step * 0.2f) * 0.4f));
    }

    [TourStop("pet park cares")]
    private static IEnumerable<Stop> Cares() =>
    [
        new("feeding", tour =>
        {
            using var app = Player.BeforeAnyScene();
            app.OpenPetPark(pet: "kitten");
            app.Click("Care Food");
            app.Wait(0.8);
            app.Down(app.Find<FoodParticleDragger>());
            // The food is not let go, so the picture shows it in mid-drag.
            app.Rub(app.Find("Dish area").Position + new Vector2(-0.8f, 1.6f), 50);
            tour.Shot(app);
        }),
        new("washing", tour =>
        {
            using var app = Player.BeforeAnyScene();
            app.OpenPetPark(pet: "piglet");
            var pet = app.Find<PetAnimationPlayer>().Node.Position;
            app.Click("Care Washing");
            app.Down(app.Find<WashingParticleDragger>());
            app.Rub(pet + new Vector2(0, 1.4f), 200);
            tour.Shot(app, "foam");
            // Continues the same drag, 310 steps in all, before it is released and the water is
            // taken up.
            app.Rub(pet + new Vector2(0, 1.4f), 110);
            app.Up();
            app.Down(app.Find<WaterParticleDragger>());
            app.Rub(pet + new Vector2(0.6f, 3.4f), 30);
            tour.Shot(app, "rinse");
        }),
        new("playing", tour =>
        {
            using var app = Player.BeforeAnyScene();
            app.OpenPetPark(pet: "pony");
            app.Click("Care Play");
            // The wait follows the ball animation's own length, so the ball is shot and dragged
            // only after that time.
            app.Wait(BallAnimation.Duration + 0.2);
            tour.Shot(app, "ball");
            app.Drag(app.Find<PlayBallDragger>(), new Vector2(3, 1), 0.3);
            // Waits for the pet's Playing flag instead of a fixed time, for up to 20 seconds.
            app.WaitUntil(() => app.Find<PetAnimationPlayer>().ProfileAnimator.GetBool(PetAnimationPlayer.Playing), seconds: 20);
            app.Wait(0.6);
            tour.Shot(app);
        }),
        new("happier", tour =>
        {
            using var app = Player.BeforeAnyScene();
            app.OpenPetPark(pet: "panda");
            app.Click("Care Thickling");
            app.Down(app.Find<TicklingDragger>());
            app.Rub(app.Find<PetAnimationPlayer>().Node.Position + new Vector2(0, 1.4f), 110);
            app.Up();
            app.Wait(0.7);
            tour.Shot(app, "hearts");
            // The same stop goes on without further input: the hearts come first, the wish four
            // seconds later.
            app.Wait(4);
            tour.Shot(app, "wish");
        }),
    ];
}
