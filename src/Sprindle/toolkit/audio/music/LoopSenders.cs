using Sprindle.Audio.SignalEvents;

namespace Sprindle.Audio;

/// <summary>Sends a clip to the loop player when asked.</summary>
public sealed class SoundClip(AudioClip sound) : Component
{
    public void PlaySound() => Signals.Get<PlaySoundSignal>().Dispatch(sound);
}

/// <summary>Sends a clip to the loop player whenever it is enabled, once the player too has had time to wake.</summary>
public sealed class SoundLoader(AudioClip sound) : Component
{
    protected override void Enabled() => StartRoutine(Send());

    private IEnumerable<Wait> Send()
    {
        yield return Wait.EndOfFrame;
        Signals.Get<PlaySoundSignal>().Dispatch(sound);
    }
}
