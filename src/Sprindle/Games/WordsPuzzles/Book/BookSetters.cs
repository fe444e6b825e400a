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
public sealed class BookAutoPlayer(FlipBook book, PageAudioTextSync audioTextSync) : Component
{
    private bool _autoPlay;

    public bool AutoPlayOnStart { get; init; }

    public bool AutoPlay => _autoPlay;

    protected override void Created() => _autoPlay = AutoPlayOnStart;

    protected override void Enabled()
    {
        Listen<AutoPlaySignal, bool>(SetAutoPlay);
        Listen<PageSyncCompleteSignal, int>(OnPageSyncComplete);
    }

    public void SetAutoPlay(bool on)
    {
        _autoPlay = on;
        if (audioTextSync.IsPlaying == false)
            OnPageSyncComplete(1);
    }

    public void OnPageSyncComplete(int page)
    {
        if (!_autoPlay || (book.AllPagesText && page % 2 == 0))
            return;

        book.IsInteractable = false;
        book.FlipRightPage(() => book.IsInteractable = true);
    }
}

/// <summary>Lets only the words of the spread in view be tapped.</summary>
public sealed class TextClickStateSetter(PageAudioTextSync pageAudioTextSyncer, FlipBook book) : Component
{
    private readonly Stack<WordClick> _textsStack = new();
    private WordClick[] _wordClickTexts = [];
    private int _pagesTextCount;

    protected override void Created()
    {
        _wordClickTexts = [.. pageAudioTextSyncer.Texts.Select(text => text.Node.Get<WordClick>())];
        foreach (var (index, click) in _wordClickTexts.Index())
            click.Setup(index);
        _pagesTextCount = book.AllPagesText ? 2 : 1;
        DisableTexts();
    }

    protected override void Enabled()
    {
        Listen<BookPageFlipSignal, int>(OnPageFlip);
        Listen<GameCompleteSignal>(OnGameComplete);
    }

    public void OnPageFlip(int paper)
    {
        var first = (paper - 1) * _pagesTextCount;
        if (first < 0 || first >= _wordClickTexts.Length)
            return;

        while (_textsStack.TryPop(out var shown))
            shown.IsEnabled = false;
        foreach (var click in _wordClickTexts.Skip(first).Take(_pagesTextCount))
        {
            click.IsEnabled = true;
            _textsStack.Push(click);
        }
    }

    public void DisableTexts()
    {
        foreach (var click in _wordClickTexts)
            click.IsEnabled = false;
    }

    public void OnGameComplete()
    {
        DisableTexts();
        IsEnabled = false;
    }
}
