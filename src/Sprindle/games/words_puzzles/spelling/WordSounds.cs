using Sprindle.Audio.Observable;
using Sprindle.Games.Sounds;

namespace Sprindle.Games.SpellingWords;

/// <summary>Says the finished word, in a letter's game after "A is for".</summary>
public sealed class SpellingWordsSoundPlayer : Component, IStorageInitialize
{
    public void Initialize(SpellingWordCurrentWordStorage storage) => Listen<WordMatchedSignal>(() => PlayWordSound(storage));

    private void PlayWordSound(SpellingWordCurrentWordStorage storage)
    {
        var word = storage.CurrentSpellingWord.DescriptiveWordModel.WordSound;
        AudioClip?[] line = storage is AlphabetStorage alphabet ? [alphabet.IsForSound, word] : [word];
        GameSoundsCollectionToPlay.PlaySoundList(line);
        After(line.Sum(clip => clip?.Length ?? 0), Signals.Get<WordSoundPlayedSignal>().Dispatch);
    }
}

/// <summary>The sound of the bouncing picture, whose end is the end of the round.</summary>
public sealed class ObjectiveSound(ObservableAudioSource source, AudioClip? sound) : Component
{
    /// <summary>The wait in place of a sound.</summary>
    public float DefaultDelay { get; init; } = 1;

    protected override void Enabled()
    {
        Listen<WordSoundPlayedSignal>(Play);
        Subscribe(() => source.OnCompleted += OnPlayingSoundCompleted, () => source.OnCompleted -= OnPlayingSoundCompleted);
    }

    private static void OnPlayingSoundCompleted() => Signals.Get<ObjectSoundPlayedSignal>().Dispatch();

    private void Play()
    {
        if (sound is null)
            After(DefaultDelay, OnPlayingSoundCompleted);
        else
            source.Play(sound);
    }
}
