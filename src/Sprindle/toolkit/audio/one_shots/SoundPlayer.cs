namespace Sprindle.Audio;

/// <summary>Plays one of a list of clips at a time.</summary>
public sealed class SoundPlayer(AudioSource audioSource, params IReadOnlyList<AudioClip> clips) : Component
{
    public void PlaySound(int id)
    {
        StopSound();
        audioSource.Play(clips[id]);
    }

    public void StopSound() => audioSource.Stop();
}
