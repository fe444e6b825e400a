namespace Sprindle.Games.WordsPuzzles.Book;

public sealed class BookData(ContainerAssetsModel gameModelAsset) : ContainerGameData(gameModelAsset);

/// <summary>The root of a book's content: the book itself, with its pages, its reading and its turning.</summary>
public sealed class BookContainer : GameAssetContainer;

/// <summary>Hands the scene the current game's book once it has loaded.</summary>
public sealed class BookAssetLoader : Component
{
    public event Action<BookContainer>? AssetLoaded;

    /// <summary>The current game's book if it has loaded, as it has behind the curtain by the time its scene is built.</summary>
    public static BookContainer? Loaded =>
        GameLoader.GetLastSavedGameLoadedModel<BookData, GameLoadedModel>() is { IsCompletedSuccessfully: true } loading
            ? (BookContainer)loading.Result.GetLoadedAssetsContainer()
            : null;

    protected override void Started() => Load().Forget();

    private async Task Load()
    {
        var model = await GameLoader.GetLastSavedGameLoadedModel<BookData, GameLoadedModel>().WaitAsync(DestroyToken);
        AssetLoaded?.Invoke((BookContainer)model.GetLoadedAssetsContainer());
    }
}

/// <summary>Places a copy of the loaded book under its own node, once.</summary>
public sealed class BookInstantiater(BookAssetLoader assetLoader) : Component
{
    public Node? Book { get; private set; }

    protected override void Created() => assetLoader.AssetLoaded += InstantiateBook;

    protected override void Destroyed() => assetLoader.AssetLoaded -= InstantiateBook;

    /// <summary>
    /// Also before the scene is shown: its pictures are then decoded behind the curtain with the scene's, and the copy is
    /// collected there with what the scene before left, rather than in a collection as the book grows in.
    /// </summary>
    public void InstantiateBook(BookContainer book) => Book ??= book.Instantiate<BookContainer>(Node).Node;
}
