using Sprindle.Minigames.FeedTheAnimal;
using Sprindle.Toolkit.DragDrop.Drag;

namespace Sprindle.Playing.Games.Solvers;

public static class FeedSolver
{
    /// <summary>Drags the food that the animal eats to its mouth, or on a slip one that it does not.</summary>
    [Solver(GameType.FeedTheAnimal)]
    public static void Move(Player app, bool slip)
    {
        if (app.FindAll<AnimalIdleSwitcher>().FirstOrDefault() is not { } animal)
            return;

        var foods = app.FindAll<FeedSpotChecker>(food => food.Node.Get<DragEvents>().IsEnabled);
        if ((foods.FirstOrDefault(food => (food.Type == animal.TrueFoodType) != slip) ?? foods.FirstOrDefault()) is not { } food)
            return;

        app.Drag(food, onto: animal.Node.FindNode("Mouth")!);
    }
}
