using Sprindle.Toolkit.Audio;

namespace Sprindle.Minigames.Coloring.ColoringGames;

/// <summary>Beside an audio source: the music of a colouring scene, which fades in and which a button can mute.</summary>
public sealed class ColoringMusicPlayer(AudioClip song) : Component
{
    private Tween? _volumeTweener;

    public float VolumeFadeDuration { get; init; } = 1.5f;

    public bool IsMute { get; private set; }

    private AudioSource Player => Node.Get<AudioSource>();

    public void SwitchVolume()
    {
        IsMute = !IsMute;
        _volumeTweener?.Kill();

        // Muted too, so that the end of a voice does not bring the music back up.
        (Player.Volume, Player.IsMuted) = (IsMute ? 0 : 1, IsMute);
    }

    protected override void Created()
    {
        Player.Volume = 0;
        Player.ChangeSoundSharply(song, loop: true);
        _volumeTweener = Player.ChangeVolume(1, VolumeFadeDuration);
    }
}

/// <summary>Beside an audio source with a clip: the sound of a finished picture.</summary>
public sealed class CompleteSound : Component
{
    public void PlaySound() => Node.Get<AudioSource>().Play();

    protected override void Attached() => Node.Get<AudioSource>().SetPropertiesForObjects();
}
