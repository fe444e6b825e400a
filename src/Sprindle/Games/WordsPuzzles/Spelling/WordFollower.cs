namespace Sprindle.Games.WordsPuzzles.Spelling;

/// <summary>Follows the current word. It is given the storage before the first word is taken.</summary>
public interface IStorageInitialize
{
    void Initialize(SpellingWordCurrentWordStorage storage);
}

/// <summary>A component that is told of each new word.</summary>
public abstract class WordFollower : Component, IStorageInitialize
{
    public virtual void Initialize(SpellingWordCurrentWordStorage storage)
    {
        Subscribe(() => storage.OnNewModelLoaded += Follow, () => storage.OnNewModelLoaded -= Follow);

        void Follow() => OnNewWord(storage.CurrentSpellingWord);
    }

    protected abstract void OnNewWord(ISpellingWordModel word);
}
