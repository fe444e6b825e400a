using Sprindle.Children.Shops;
using Sprindle.Children.Stores;
using Sprindle.Minigames.RoomPets.PetPark;
using Sprindle.Minigames.RoomPets.PetPark.DragandDrop;
using Sprindle.Playing.Features;
using Sprindle.Scenes.Minigames.RoomPets.PetPark;
using Sprindle.Scenes.Minigames.RoomPets.Shops;

namespace Sprindle.Tests.Minigames.RoomPets.PetPark;

public sealed class PetParkTests : IDisposable
{
    private readonly Player _app = Player.BeforeAnyScene();

    public void Dispose() => _app.Dispose();

    private PetParkPreparation Park => _app.Find<PetParkPreparation>();

    private string ShownPet => Park.AnimalObject!.Get<PetAnimationPlayer>().NameOfAnimal;

    private Node Pet => Park.AnimalObject!;

    private SmileIndicator Smile(HappinessType type) => _app.Find<SmileIndicator>(smile => smile.Type == type);

    private ButtonEventsForPet Button(HappinessType type) => _app.Find<ButtonEventsForPet>(button => button.Type == type);

    private bool IsBlocked => _app.Find<InteractiveButtonsSwitcher>().IsBlocked;

    private void Care(HappinessType type) => _app.Click($"Care {type}");

    /// <summary>Rubs the finger to and fro over a spot, one drag step a frame, until the condition holds.</summary>
    private void Rub(Vector2 around, Func<bool> until, double seconds = 20)
    {
        var frames = 0;
        var limit = seconds * 60;
        while (!until() && frames++ < limit)
            _app.Move(around + new Vector2(MathF.Sin(frames * 0.35f) * 0.8f, MathF.Cos(frames * 0.2f) * 0.4f));
        Assert.True(until(), "the care did not finish");
    }

    private void Feed()
    {
        Care(HappinessType.Food);
        _app.Wait(0.8);
        var dish = _app.Find("Dish area").Position;
        _app.Down(_app.Find<FoodParticleDragger>());
        Rub(dish + new Vector2(-0.8f, 1.6f), () => _app.Find<ParticleDestroyer>(counter => counter.FoodMax == 24).IsFulledDish);
        _app.Up();
    }

    private void Wash()
    {
        Care(HappinessType.Washing);
        _app.Wait(0.3);
        _app.Down(_app.Find<WashingParticleDragger>());
        Rub(Pet.Position + new Vector2(0, 1.4f), () => _app.Has<WaterParticleDragger>(water => water.Node.IsActive));
        _app.Up();
        _app.Down(_app.Find<WaterParticleDragger>());
        var washed = false;
        void Done() => washed = true;
        ParticleDestroyer.OnWaterEnough.Add(Done);
        Rub(Pet.Position + new Vector2(0.6f, 3.4f), () => washed);
        ParticleDestroyer.OnWaterEnough.Remove(Done);
        _app.Up();
    }

    private void Tickle()
    {
        Care(HappinessType.Thickling);
        _app.Wait(0.3);
        _app.Down(_app.Find<TicklingDragger>());
        Rub(Pet.Position + new Vector2(0, 1.4f), () => !_app.Has<TicklingDragger>(feather => feather.Node.IsActive));
        _app.Up();
    }

    private void Play()
    {
        Care(HappinessType.Play);
        _app.Wait(BallAnimation.Duration + 0.2);
        _app.Drag(_app.Find<PlayBallDragger>(), Pet.Position + new Vector2(3, 3), 0.3);
    }

    [Fact]
    public void A_new_child_finds_the_free_puppy_hears_the_garden_and_cares_for_it_by_pointer()
    {
        _app.OpenPetPark(ownsAll: false);
        Assert.Equal("puppy", ShownPet);
        Assert.Equal("puppy", PetParkRepositoryFactory.GetInstance().GetLastUsedPetID());
        Assert.Equal(["puppy"], Park.Items.Select(item => item.AnimalID));
        Assert.Contains("voice/pets/hello", _app.Spoken);
        Assert.Contains("music/pets-garden", _app.Heard);
        Assert.False(IsBlocked);

        var before = Smile(HappinessType.Food).StatusImage;
        Feed();
        _app.WaitUntil(() => Smile(HappinessType.Food).StatusImage > Math.Min(before, 1), seconds: 8);
        _app.WaitUntil(() => !IsBlocked);
        Assert.Contains("sounds/pets/munch", _app.Heard);
        var food = Button(HappinessType.Food);
        Assert.False(food.Dish!.IsActive);
        Assert.False(food.IsOn);

        // The care button starts the same care again at the next press.
        Care(HappinessType.Food);
        Assert.True(food.Dish.IsActive);
        Assert.True(IsBlocked);
    }
}
