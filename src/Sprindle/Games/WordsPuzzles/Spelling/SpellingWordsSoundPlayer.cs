/*
 * Plays the finished word's line on WordMatchedSignal, then dispatches WordSoundPlayedSignal,
 * which sets off the picture's sound.
 */
using Sprindle.Games.Framework.Sounds;

namespace Sprindle.Games.WordsPuzzles.Spelling;

/// <summary>Says the finished word, in a letter's game after "A is for".</summary>
public sealed class SpellingWordsSoundPlayer : Component, IStorageInitialize
{
    public void Initialize(SpellingWordCurrentWordStorage storage) => Listen<WordMatchedSignal>(() => PlayWordSound(storage));

    private void PlayWordSound(SpellingWordCurrentWordStorage storage)
    {
        var word = storage.CurrentSpellingWord.DescriptiveWordModel.WordSound;
        AudioClip?[] line = storage is AlphabetStorage alphabet ? [alphabet.IsForSound, word] : [word];
        // The signal waits for the sum of the lengths: clips of 1.5 s and 0.5 s give 2 s, and a
        // missing one adds 0.
        GameSoundsCollectionToPlay.PlaySoundList(line);
        After(line.Sum(clip => clip?.Length ?? 0), Signals.Get<WordSoundPlayedSignal>().Dispatch);
    }
}
