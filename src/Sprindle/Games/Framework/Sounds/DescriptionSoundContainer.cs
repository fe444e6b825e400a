namespace Sprindle.Games.Framework.Sounds;

public sealed record SoundPairData(string Text, AudioClip Sound);

/// <summary>The spoken form of some words or numbers, by their exact text.</summary>
public sealed class DescriptionSoundContainer(IReadOnlyList<SoundPairData> digitSounds) : Component
{
    public AudioClip? GetSound(string word) => digitSounds.FirstOrDefault(pair => pair.Text == word)?.Sound;
}
