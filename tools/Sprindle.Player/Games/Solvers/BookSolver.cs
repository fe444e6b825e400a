using Sprindle.Games.WordsPuzzles.Book;

namespace Sprindle.Playing.Games.Solvers;

public static class BookSolver
{
    /// <summary>
    /// Listens to each spread to its end and then drags the right-hand page over to the left. On a slip, taps the first
    /// word of the left-hand page instead, which reads it again.
    /// </summary>
    [Solver(GameType.Book)]
    public static void Move(Player app, bool slip)
    {
        if (app.FindAll<FlipBook>() is not [{ IsInteractable: true, IsTurning: false } book]
            || app.FindAll<PageAudioTextSync>() is not [{ IsPlaying: false } sync])
            return;

        if (slip && sync.CurrentPage is >= 0 and var page && page < sync.Texts.Count)
        {
            var label = sync.Texts[page];
            var rect = label.Node.Rect;
            var word = (from y in Enumerable.Range(0, 40)
                        from x in Enumerable.Range(0, 40)
                        select new Vector2(rect.Min.X + rect.Width * x / 40, rect.Max.Y - rect.Height * y / 40))
                .FirstOrDefault(point => label.WordAt(point) == 0, rect.Center);
            app.Click(label.Node.ToWorld(word));
            return;
        }

        if (book.CurrentPaper <= book.LastFlippablePaper)
            app.Drag(book.Node.ToWorld(new(book.Node.Rect.Width * 0.45f, 0)), book.Node.ToWorld(new(-book.Node.Rect.Width * 0.4f, 0)));
    }
}
