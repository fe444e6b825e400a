using Sprindle.Toolkit.Audio.Voice;

namespace Sprindle.Games.WordsPuzzles.PopAndPeek;

/// <summary>What a request to speak is. Only <see cref="None"/> and <see cref="PopAndPeekStart"/> are spoken.</summary>
public enum PopAndPeekSoundType { None = 0, PopAndPeekMakeSure = 1, PopAndPeekNowPop = 2, PopAndPeekStartPop = 3, PopAndPeekStart = 4 }

/// <summary>A request to speak a clip, and whether it may cut short what is being said.</summary>
public sealed class PopAndPeekSoundPlaySignal : Signal<PopAndPeekSoundType, AudioClip, bool>;

/// <summary>Speaks the game's requests one at a time: a request that may interrupt silences the one before it.</summary>
/// <param name="startTask">The term of the line that opens the game, before the first request.</param>
public sealed class SoundPlayerPopandPeek(string startTask, AudioSource audioSource) : Component, ITaskVoicePlayer
{
    private Queue<AudioClip?> _soundQueue = new();

    public event Action? OnTaskPlayed;

    public void PlaySound(PopAndPeekSoundType type, AudioClip sound, bool canInterrupt)
    {
        if (canInterrupt)
        {
            audioSource.Stop();
            _soundQueue.Clear();
        }
        else if (audioSource.IsPlaying)
            return;

        switch (type)
        {
            case PopAndPeekSoundType.PopAndPeekStart:
                var start = Localization.Clip(startTask);
                PlaySounds(start, sound);
                After(start.Length, SoundPlayed);
                break;
            case PopAndPeekSoundType.None:
                PlaySounds(sound);
                SoundPlayed();
                break;
        }
    }

    public void PlaySounds(params AudioClip?[] clips)
    {
        _soundQueue = new(clips);
        StartRoutine(Speak(_soundQueue));
    }

    public void SoundPlayed() => OnTaskPlayed?.Invoke();

    protected override void Enabled() => Listen<PopAndPeekSoundPlaySignal, PopAndPeekSoundType, AudioClip, bool>(PlaySound);

    private IEnumerable<Wait> Speak(Queue<AudioClip?> queue)
    {
        // An interrupting request empties the queue, so that this ends after the clip it is playing.
        while (queue.TryDequeue(out var clip))
        {
            if (clip is null)
            {
                Logbook.Warning("Sound is null for playing!");
                continue;
            }

            audioSource.Play(clip);
            yield return Wait.NextFrame;
            while (audioSource.IsPlaying)
                yield return Wait.NextFrame;
        }
    }
}
