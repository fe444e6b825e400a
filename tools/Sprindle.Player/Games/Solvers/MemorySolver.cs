using Sprindle.Games.Matching.Memory;

namespace Sprindle.Playing.Games.Solvers;

public static class MemorySolver
{
    /// <summary>Turns a card: the partner of the one that waits for it, or on a slip any other.</summary>
    [Solver(GameType.MemoryGym)]
    private static void Move(Player app, bool slip)
    {
        var cards = app.FindAll<Card>();
        var waiting = cards.Where(card => !card.IsBackSide).GroupBy(card => card.Id).FirstOrDefault(open => open.Count() == 1);
        var choices = cards.Where(card => card.IsBackSide && (waiting is null || card.Id == waiting.Key != slip));
        if (choices.FirstOrDefault(card => app.CanReach(card)) is not { } choice)
            return;

        app.Click(choice);
        app.Wait(0.55);
    }
}
