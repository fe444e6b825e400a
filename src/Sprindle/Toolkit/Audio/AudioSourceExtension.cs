namespace Sprindle.Toolkit.Audio;

public static class AudioSourceExtension
{
    public static void SetPropertiesForObjects(this AudioSource source) => (source.Loop, source.PlayOnWake) = (false, false);

    public static void SetPropertiesForBackgroundAudio(this AudioSource source, bool loop) =>
        (source.Loop, source.PlayOnWake) = (loop, true);

    public static void ChangeSoundSharply(this AudioSource source, AudioClip? clip, bool loop)
    {
        source.Stop();
        source.Loop = loop;
        source.Play(clip);
    }

    /// <summary>Starts a fade, unless the volume is there already. A fade that is running is the caller's to kill.</summary>
    public static Tween? ChangeVolume(this AudioSource source, float volume, float seconds) => source.Volume == volume
        ? null
        : Tween.To(source.Node, () => source.Volume, value => source.Volume = value, volume, seconds);
}
