namespace Sprindle.Toolkit.Audio.Music;

/// <summary>A scene's music, on its node's source, unless the parent has switched music off.</summary>
public sealed class BackgroundSoundPlayer(AudioClip clip) : Component
{
    public void SoundPlayCheck()
    {
        var source = Node.Get<AudioSource>();
        source.IsEnabled = SoundSessionState.IsBackgroundSoundsOn;
        if (source.IsEnabled && !source.IsPlaying)
            source.ChangeSoundSharply(clip, loop: true);
    }

    protected override void Created() => SoundPlayCheck();
}
