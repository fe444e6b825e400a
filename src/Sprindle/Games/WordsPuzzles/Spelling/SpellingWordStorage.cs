/*
 * Waits for the saved game's model, builds the storage that fits it, hands it to the waiters and
 * starts the first word.
 */
namespace Sprindle.Games.WordsPuzzles.Spelling;

/// <summary>Starts the game: makes the word storage that its content calls for.</summary>
public sealed class SpellingWordStorage(params IStorageInitialize[] waiters) : Component
{
    protected override void Started() => Load().Forget();

    private async Task Load()
    {
        var model = await GameLoader.GetLastSavedGameLoadedModel<SpellingWordGameData, SpellingWordModelCollection>()
            .WaitAsync(DestroyToken);
        SpellingWordCurrentWordStorage storage = model.SpellingWordType == SpellingWordType.Game
            ? new AlphabetStorage((AlphabetSpellingWordModelCollection)model)
            : new EnvironmentStorage(model);
        Node.Add(storage);
        // The waiters come before Init, which announces the first word at once; one that
        // subscribed later would miss it.
        foreach (var waiter in waiters)
            waiter.Initialize(storage);
        storage.Init();
    }
}
