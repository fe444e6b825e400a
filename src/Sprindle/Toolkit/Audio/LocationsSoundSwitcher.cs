/*
 * Flips one location's switch and broadcasts the result, so that ducked sources and the pool
 * follow it. The state itself lives in SoundSessionState: a tap writes it there, and Announce
 * reads it back for the signal and the icon.
 */
namespace Sprindle.Toolkit.Audio;

/// <summary>Makes its node's button switch a location's sound off and on.</summary>
public sealed class LocationsSoundSwitcher(LocationType location, Image onImage) : Component
{
    public LocationType CurrentLocation => location;

    public void SwitchTheSound()
    {
        SoundSessionState.SetLocationAudioData(location, !SoundSessionState.GetLocationAudioState(location));
        Announce();
    }

    protected override void Enabled() => Listen(Node.Get<Button>(), SwitchTheSound);

    /// <summary>
    /// Listeners and the icon begin as if switched on, so a switch made earlier in the run has to
    /// be announced again.
    /// </summary>
    protected override void Started() => Announce();

    private void Announce()
    {
        var switchedOn = SoundSessionState.GetLocationAudioState(location);
        Signals.Get<LocationSoundSwitchingSignal>().Dispatch(switchedOn);
        onImage.IsEnabled = switchedOn;
    }
}
