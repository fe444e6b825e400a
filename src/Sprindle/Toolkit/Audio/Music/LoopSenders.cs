namespace Sprindle.Toolkit.Audio.Music;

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
