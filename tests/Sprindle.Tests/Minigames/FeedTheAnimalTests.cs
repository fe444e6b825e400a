/*
 * Checks the game in which one of several foods is dragged to an animal's mouth. The tests tell
 * right from wrong by comparing each food's type with the one the animal eats, and read DragEvents
 * to see whether a food can be picked up. Two play a whole scene; the last goes through the
 * catalogue's content without opening a game.
 */
using Sprindle.Minigames.FeedTheAnimal;
using Sprindle.Toolkit.DragDrop.Drag;

namespace Sprindle.Tests.Minigames;

public sealed class FeedTheAnimalTests
{
    [Fact]
    public void A_wrong_food_is_refused_kindly_and_flies_back_and_the_right_one_is_eaten_and_ends_the_game_after_the_meal()
    {
        using var app = Player.InGame("Feed the Rabbit");
        var (animal, mouth) = Animal(app);
        var wrong = app.Find<FeedSpotChecker>(food => food.Type != animal.TrueFoodType);
        var home = wrong.Node.Position;
        Assert.Contains("voice/feed/rabbit", app.Spoken);

        app.Drag(wrong, onto: mouth);
        app.Wait(0.5);
        Assert.Equal("voice/feed/rabbit-no", app.Spoken.Last());
        Assert.True(Vector2.Distance(home, wrong.Node.Position) < 0.01f);
        // A refused food must be draggable again once it is home, or the child could not go on
        // trying with it.
        Assert.True(wrong.Node.Get<DragEvents>().IsEnabled);

        var right = app.Find<FeedSpotChecker>(food => food.Type == animal.TrueFoodType);
        app.Drag(right, onto: mouth);
        Assert.True(right.Node.IsDestroyed);
        Assert.All(app.FindAll<FeedSpotChecker>(), food => Assert.False(food.Node.Get<DragEvents>().IsEnabled));
        // The game is still running 2.5 seconds after the feeding and over by 5, which leaves room
        // for the meal.
        app.Wait(2.5);
        Assert.False(app.GameHasEnded);
        app.Wait(2.5);
        Assert.True(app.GameHasEnded);
    }

    [Fact]
    public void A_food_still_flying_home_when_the_animal_eats_cannot_be_picked_up_again()
    {
        using var app = Player.InGame("Feed the Dog");
        var (animal, mouth) = Animal(app);
        var foods = app.FindAll<FeedSpotChecker>();
        var wrong = foods.First(food => food.Type != animal.TrueFoodType);
        var right = foods.First(food => food.Type == animal.TrueFoodType);

        // Let go far from its place, so that it is still on its way when the right food arrives.
        app.Down(wrong);
        app.Move(new Vector2(0, 4), seconds: 0.1);
        app.Up();
        app.Drag(right, onto: mouth, seconds: 0.05);
        // Long enough for the wrong food to land. Landing normally makes a food draggable again,
        // and after the meal it must not.
        app.Wait(1);

        Assert.False(wrong.Node.Get<DragEvents>().IsEnabled);
    }

    [Fact]
    public void Every_animal_is_offered_four_foods_of_which_it_eats_exactly_one()
    {
        using var app = Player.Bare();
        Assert.All(Catalogue.All.Where(game => game.Type == GameType.FeedTheAnimal), game =>
        {
            var content = game.Content!().Get<FeedTheAnimalGameDataContainer>();
            var eats = content.AnimalTemplate.Prototype.TrueFoodType;
            // The whole list holds four different foods, while the right one is looked for among
            // the first four entries, where it must stand exactly once.
            Assert.Equal(4, content.FoodList.Distinct().Count());
            Assert.Single(content.FoodList.Take(4), food => food == eats);
            Assert.All(content.FoodList, food => Assert.NotNull(content.FoodData.GetFoodSprite(food)));
        });
    }

    private static (AnimalIdleSwitcher Animal, Node Mouth) Animal(Player app)
    {
        var animal = app.Find<AnimalIdleSwitcher>();
        return (animal, animal.Node.FindNode("Mouth")!);
    }
}
