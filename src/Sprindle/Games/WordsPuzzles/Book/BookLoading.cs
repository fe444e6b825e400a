namespace Sprindle.Games.WordsPuzzles.Book;

public sealed class BookData(ContainerAssetsModel gameModelAsset) : ContainerGameData(gameModelAsset);

/// <summary>The root of a book's content: the book itself, with its pages, its reading and its turning.</summary>
public sealed class BookContainer : GameAssetContainer;

/// <summary>Hands the scene the current game's book once it has loaded.</summary>
public sealed class BookAssetLoader : Component
{
    public event Action<BookContainer>? AssetLoaded;

    protected override void Started() => Load().Forget();

    private async Task Load()
    {
        var model = await GameLoader.GetLastSavedGameLoadedModel<BookData, GameLoadedModel>().WaitAsync(DestroyToken);
        AssetLoaded?.Invoke((BookContainer)model.GetLoadedAssetsContainer());
    }
}

/// <summary>Places a copy of the loaded book under its own node.</summary>
public sealed class BookInstantiater(BookAssetLoader assetLoader) : Component
{
    public Node? Book { get; private set; }

    protected override void Created() => assetLoader.AssetLoaded += InstantiateBook;

    protected override void Destroyed() => assetLoader.AssetLoaded -= InstantiateBook;

    public void InstantiateBook(BookContainer book) => Book = book.Instantiate<BookContainer>(Node).Node;
}
