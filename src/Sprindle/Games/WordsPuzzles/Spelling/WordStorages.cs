/*
 * Deals the words from a queue and steers the rounds. Init takes the first word. After that,
 * ObjectSoundPlayedSignal leads to CheckGameEnding, which reports the level completed, and
 * LevelEndSignal takes the next word or, with the queue empty, ends the game. A letter's storage
 * ends it earlier, straight after the last picture's sound.
 */
using Sprindle.Games.Framework.Completion;
using Sprindle.Games.Framework.Tutorial;

namespace Sprindle.Games.WordsPuzzles.Spelling;

/// <summary>Hands out the words, one a round.</summary>
public abstract class SpellingWordCurrentWordStorage(SpellingWordModelCollection model) : Component
{
    private readonly Queue<ISpellingWordModel> _words = new(model.SpellingWordModels);

    public event Action? OnNewModelLoaded;

    public ISpellingWordModel CurrentSpellingWord { get; private set; } = null!;

    /// <summary>
    /// The current word has already left the queue, so this is false during the last round.
    /// </summary>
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

        // Set before the event, because followers read the new word from this property.
        CurrentSpellingWord = _words.Dequeue();
        OnNewModelLoaded?.Invoke();
    }
}

/// <summary>A letter's words. The last one ends the game without a line of praise.</summary>
public sealed class AlphabetStorage(AlphabetSpellingWordModelCollection model) : SpellingWordCurrentWordStorage(model)
{
    /// <summary>
    /// Only the first character comes from the content, whose text must therefore not be empty.
    /// </summary>
    public string IsForText { get; } = $"<color=#FEAB16>{model.IsForText[0]}</color> is for";

    public AudioClip IsForSound { get; } = model.IsForSound;

    protected override void CheckGameEnding()
    {
        // With three words, rounds one and two report a completed level, and the third ends the
        // game here.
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
