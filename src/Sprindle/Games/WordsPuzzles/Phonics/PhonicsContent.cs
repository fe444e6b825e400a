namespace Sprindle.Games.WordsPuzzles.Phonics;

/// <summary>
/// Writes a phonics picture's letter, in both cases, and its word with the first letter set apart, when the picture is made.
/// </summary>
/// <param name="letter">Upper then lower case, as "Ss".</param>
/// <param name="word">A word the letter starts, or, for a letter that starts no word with its sound, one it ends.</param>
public sealed class LetterTextChanger(string letter, string word, Label letterT, Label firstLetterT, Label wordT) : Component
{
    public string Letter => letter;

    /// <summary>Whether the word ends with the letter, rather than starting with it: then its last letter is set apart.</summary>
    public bool EndsWithLetter => letter.Length > 1 && !word.StartsWith(letter[1]) && word.EndsWith(letter[1]);

    public void SetTexts()
    {
        letterT.Text = letter;
        (firstLetterT.Text, wordT.Text) = EndsWithLetter ? (word[^1..], word[..^1]) : (word[..1], word[1..]);
    }

    protected override void Created() => SetTexts();
}

/// <summary>The letter on an element.</summary>
public sealed class TextContainer(Label textLetter) : Component
{
    public string Text => textLetter.Text;

    public void SetText(string text) => textLetter.Text = text;
}

/// <summary>
/// After the first landing says the letter's name, after the second its sound, and then the round is won. Buttons in the
/// picture say the word, the name and the sound again.
/// </summary>
public sealed class ItemPlacedSoundsPlayer(AudioClip wordName, AudioClip letter, AudioClip phonicsLetter) : Component
{
    private readonly List<AudioClip> _sounds = [];
    private int _current;

    public event Action? OnSoundPlayed;

    public void PlayNextSound()
    {
        switch (_current++)
        {
            case 0:
                PlayThisSound(_sounds[0], () => OnSoundPlayed?.Invoke());
                break;
            case 1:
                PlayThisSound(_sounds[1], () =>
                {
                    OnSoundPlayed?.Invoke();
                    Signals.Get<LevelCompletedSignal>().Dispatch();
                });
                break;
        }
    }

    public void PlayThisSound(AudioClip sound, Action? onComplete = null)
    {
        Sprindle.Games.Framework.Sounds.GameSoundsCollectionToPlay.PlaySounds(sound);
        if (onComplete is not null)
            After(sound.Length, onComplete);
    }

    public void PlayWordSound() => PlayThisSound(wordName);

    public void PlayPhonicsSound() => PlayThisSound(phonicsLetter);

    public void PlayLetterSound() => PlayThisSound(letter);

    protected override void Created() => _sounds.AddRange([letter, phonicsLetter]);

    protected override void Enabled() => Listen<Sprindle.Games.WordsPuzzles.Puzzle.Cutout.ItemPlacedSignal>(PlayNextSound);
}

/// <summary>Shows one more of its buttons each time a sound has been said.</summary>
/// <param name="buttons">Hidden at first, in the order they come.</param>
public sealed class ButtonsActivator(IReadOnlyList<Node> buttons, ItemPlacedSoundsPlayer soundPlayer) : Component
{
    private int _count;

    public void ActivateButton()
    {
        if (_count < buttons.Count)
            buttons[_count++].IsActive = true;
    }

    protected override void Enabled() =>
        Subscribe(() => soundPlayer.OnSoundPlayed += ActivateButton, () => soundPlayer.OnSoundPlayed -= ActivateButton);
}
