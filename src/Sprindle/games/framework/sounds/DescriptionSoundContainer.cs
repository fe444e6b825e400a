namespace Sprindle.Games.Sounds;

public sealed record SoundPairData(string Text, AudioClip Sound);

/// <summary>The spoken form of some words or numbers, by their exact text.</summary>
public sealed class DescriptionSoundContainer(IReadOnlyList<SoundPairData> digitSounds) : Component
{
    public AudioClip? GetSound(string word) => digitSounds.FirstOrDefault(pair => pair.Text == word)?.Sound;
}

/// <summary>A sound for an animation's event to play.</summary>
public sealed class SoundPlayerThroughAnimationTrigger(AudioClip animalSound) : Component
{
    public void SendSignalToPlaySound() => GameSoundsCollectionToPlay.PlaySounds(animalSound);
}
