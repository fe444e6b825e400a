namespace Sprindle.Toolkit.Audio.OneShots;

/// <summary>An object's sound, for a scene to bind to an event.</summary>
public sealed class Sound(AudioClip? sound) : Component
{
    public void PlaySound() => AudioPooling.Instance?.PlaySoundOneShot(Node, sound);
}

/// <summary>An object's sounds by index.</summary>
public sealed class Sounds(params IReadOnlyList<AudioClip> sounds) : Component
{
    public bool ShouldPlaySound { get; set; } = true;

    public void SoundPlay(int id)
    {
        if (ShouldPlaySound)
            AudioPooling.Instance?.PlaySoundOneShot(Node, sounds[id]);
    }
}
