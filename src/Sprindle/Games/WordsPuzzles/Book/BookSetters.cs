namespace Sprindle.Games.WordsPuzzles.Book;

/// <summary>
/// Keeps the book from turning back onto its cover, and forward turns short of the pages that close it.
/// </summary>
public sealed class BookFlippablePagesSetter(FlipBook book) : Component
{
    protected override void Created()
    {
        book.FirstFlippablePaper = 1;
        book.LastFlippablePaper = book.Papers.Count - (book.HasEndPage ? 3 : 2);
    }
}

/// <summary>Reads each spread as it comes into view.</summary>
public sealed class BookNarrator(FlipBook book) : Component
{
    protected override void Enabled()
    {
        Listen<BookPageFlipSignal, int>(OnPageFlip);
        Listen<PageSyncCompleteSignal, int>(OnPageSyncComplete);
        Listen<GameCompleteSignal>(OnGameComplete);
    }

    /// <summary>The front cover gives a page before the first, which stops the reading and reads nothing.</summary>
    public void OnPageFlip(int paper) =>
        Signals.Get<PlayPageSyncSignal>().Dispatch(book.AllPagesText ? (paper - 1) * 2 : paper - 1, 0);

    public void OnPageSyncComplete(int page)
    {
        if (book.AllPagesText && page % 2 == 0)
            Signals.Get<PlayPageSyncSignal>().Dispatch(page + 1, 0);
    }

    public void OnGameComplete() => IsEnabled = false;
}

/// <summary>With automatic turning on, turns the page once its spread has been read.</summary>
public sealed class BookAutoPlayer(FlipBook book, PageAudioTextSync audioTextSync) : PageAutoPlayer(audioTextSync)
{
    /// <summary>Where both pages of a spread hold text, the left one is followed by the right.</summary>
    protected override bool EndsWhatIsInView(int page) => !(book.AllPagesText && page % 2 == 0);

    /// <summary>
    /// Takes the book from the child's hands only for a turn that starts: a spread read to its end while a finger holds a
    /// page turns nothing by itself, and the book must still answer the finger afterwards.
    /// </summary>
    protected override void MoveOn()
    {
        if (book.FlipRightPage(() => book.IsInteractable = true))
            book.IsInteractable = false;
    }
}

/// <summary>Lets only the words of the spread in view be tapped.</summary>
public sealed class TextClickStateSetter(PageAudioTextSync pageAudioTextSyncer, FlipBook book) : TextClickStates(pageAudioTextSyncer)
{
    private int _pagesTextCount;

    protected override void Created()
    {
        base.Created();
        _pagesTextCount = book.AllPagesText ? 2 : 1;
    }

    protected override void Enabled()
    {
        Listen<BookPageFlipSignal, int>(OnPageFlip);
        Listen<GameCompleteSignal>(OnGameComplete);
    }

    public void OnPageFlip(int paper) => Allow((paper - 1) * _pagesTextCount, _pagesTextCount);

    public void OnGameComplete()
    {
        DisableTexts();
        IsEnabled = false;
    }
}
