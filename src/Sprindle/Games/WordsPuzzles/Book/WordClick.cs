namespace Sprindle.Games.WordsPuzzles.Book;

/// <summary>On a page's label: a finger lifted from one of its words reads the page again from that word.</summary>
public sealed class WordClick(Label text) : Component
{
    /// <summary>The page that the label shows.</summary>
    public int Id { get; private set; }

    public Label Text => text;

    public void Setup(int id) => Id = id;

    protected override void Update()
    {
        var pointer = Pointer.Current;
        if (!pointer.WentUp || !text.Node.IsActiveInTree)
            return;

        var word = text.WordAt(text.Node.ToLocal(pointer.World));
        if (word != -1)
            Signals.Get<PlayPageSyncSignal>().Dispatch(Id, word);
    }
}

/// <summary>Lets only the words of the texts in view be tapped, and none once the text has been read.</summary>
public abstract class TextClickStates(PageAudioTextSync pageAudioTextSyncer) : Component
{
    private readonly Stack<WordClick> _textsStack = new();
    private WordClick[] _wordClickTexts = [];

    protected override void Created()
    {
        _wordClickTexts = [.. pageAudioTextSyncer.Texts.Select(text => text.Node.Get<WordClick>())];
        foreach (var (index, click) in _wordClickTexts.Index())
            click.Setup(index);
        DisableTexts();
    }

    /// <summary>Lets these texts be tapped instead of those before; a first text beyond them all changes nothing.</summary>
    protected void Allow(int first, int count)
    {
        if (first < 0 || first >= _wordClickTexts.Length)
            return;

        while (_textsStack.TryPop(out var shown))
            shown.IsEnabled = false;
        foreach (var click in _wordClickTexts.Skip(first).Take(count))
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
}
