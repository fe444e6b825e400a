using Sprindle.Games.WordsPuzzles.Sentence;

namespace Sprindle.Playing.Games.Solvers;

public static class SentenceSolver
{
    /// <summary>Once the cards have scattered, drags the first card left to its place; a slip drops it on another's place.</summary>
    [Solver(GameType.BuildAWord)]
    public static void Move(Player app, bool slip)
    {
        var free = app.FindAll<WordContainer>(card => !card.IsPlaced && card.Collider.IsEnabled && app.CanReach(card));
        if (free is not [var card, ..])
            return;

        var other = app.FindAll<WordPlaceHolder>(place => place != card.PairObject && place.Node.IsActiveInTree).FirstOrDefault();
        app.Drag(card, onto: slip && other is not null ? other.Node : card.PairObject.Node);
    }
}
