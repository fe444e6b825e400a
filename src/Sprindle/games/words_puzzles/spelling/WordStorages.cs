using Sprindle.Games.SignalEvents;
using Sprindle.Games.SpellingWords.Models;
using Sprindle.Games.Tutorials;
using Sprindle.MiniGames.SignalEvents;

namespace Sprindle.Games.SpellingWords;

/// <summary>Follows the current word. It is given the storage before the first word is taken.</summary>
public interface IStorageInitialize
{
    void Initialize(SpellingWordCurrentWordStorage storage);
}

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
        foreach (var waiter in waiters)
            waiter.Initialize(storage);
        storage.Init();
    }
}

/// <summary>Hands out the words, one a round.</summary>
public abstract class SpellingWordCurrentWordStorage(SpellingWordModelCollection model) : Component
{
    private readonly Queue<ISpellingWordModel> _words = new(model.SpellingWordModels);

    public event Action? OnNewModelLoaded;

    public ISpellingWordModel CurrentSpellingWord { get; private set; } = null!;

    protected bool HasMoreWords => _words.Count > 0;

    public void Init() => SetCurrentModel();

    protected override void Enabled()
    {
        Listen<LevelEndSignal>(SetCurrentModel);
        Listen<ObjectSoundPlayedSignal>(CheckGameEnding);
    }

    protected virtual void CheckGameEnding() => Signals.Get<LevelCompletedSignal>().Dispatch();

    private void SetCurrentModel()
    {
        if (!HasMoreWords)
        {
            Signals.Get<GameEndingSignal>().Dispatch();
            return;
        }

        CurrentSpellingWord = _words.Dequeue();
        OnNewModelLoaded?.Invoke();
    }
}

/// <summary>A letter's words. The last one ends the game without a line of praise.</summary>
public sealed class AlphabetStorage(AlphabetSpellingWordModelCollection model) : SpellingWordCurrentWordStorage(model)
{
    public string IsForText { get; } = $"<color=#FEAB16>{model.IsForText[0]}</color> is for";

    public AudioClip IsForSound { get; } = model.IsForSound;

    protected override void CheckGameEnding()
    {
        if (!HasMoreWords)
        {
            Signals.Get<GameEndingSignal>().Dispatch();
            return;
        }

        TutorialPrefs.SetSpellingWordPassStatus(true);
        base.CheckGameEnding();
    }
}

/// <summary>A location's words.</summary>
public sealed class EnvironmentStorage(SpellingWordModelCollection model) : SpellingWordCurrentWordStorage(model)
{
    /// <summary>The current word's spoken description, if it has one.</summary>
    public Task<AudioClip?> GetWordDescriptionID() =>
        ((EnvironmentSpellingWordModel)CurrentSpellingWord).GetDescriptionSoundAsync();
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
