using Sprindle.Toolkit.Audio.Observable;

namespace Sprindle.Games.WordsPuzzles.Spelling;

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
