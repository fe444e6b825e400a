/*
 * Starts a location's music once the source's properties and the switch are set, and leaves
 * ducking and later switching to the base class.
 */
namespace Sprindle.Toolkit.Audio.Music;

/// <summary>A location's music, on its node's source.</summary>
public sealed class MusicPlayer(AudioClip sound, LocationType location) : BaseAudioWithLowPriority
{
    public bool IsLoop { get; init; } = true;

    protected override void Started()
    {
        Source?.SetPropertiesForBackgroundAudio(IsLoop);
        // Music that is switched off still plays, at volume 0, so that a later switch only has to
        // fade it up.
        if (!SoundSessionState.GetLocationAudioState(location))
            SwitchAtOnce(switchedOn: false);
        Source?.Play(sound);
    }
}
