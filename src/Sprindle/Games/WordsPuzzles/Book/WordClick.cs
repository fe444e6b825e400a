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
