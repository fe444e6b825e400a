/*
 * Plays a queue of clips on one audio source, as a routine that takes the next clip only when the
 * source has fallen silent. When the queue runs out, it marks a watched queue as played, hands the
 * player back through the release action and then sends its signals. Cutting short empties the
 * same queue object, so the routine ends by that same path.
 */
namespace Sprindle.Games.Framework.Sounds;

public sealed class GameSoundPlayer(AudioSource audioSource) : Component
{
    private Queue<AudioClip?>? _queue;
    private bool _lastElementHasCome;

    public bool IsPlaying => audioSource.IsPlaying;

    public void PlaySoundsInTurn(Queue<AudioClip?>? queue, Action<GameSoundPlayer> releaseAction)
    {
        if (queue is { Count: > 0 })
        {
            StartRoutine(Play(_queue = queue, releaseAction));
            return;
        }

        // Nothing to play still returns the player, but sends no signal.
        Logbook.Warning("Sound to play doesn't set");
        releaseAction(this);
    }

    public void CutShort()
    {
        _queue?.Clear();
        audioSource.Stop();
    }

    protected override void Enabled() => Listen<LastElementForPlasterSignal>(() => _lastElementHasCome = true);

    private IEnumerable<Wait> Play(Queue<AudioClip?> queue, Action<GameSoundPlayer> releaseAction)
    {
        while (queue.TryDequeue(out var clip))
        {
            if (clip is null)
                Logbook.Warning("Sound is null for playing!");

            audioSource.PlayOneShot(clip);
            while (IsPlaying)
                yield return Wait.NextFrame;
        }

        (queue as WatchedClipQueue)?.HasBeenPlayed = true;
        releaseAction(this);
        // Sent after HasBeenPlayed is set, so that a listener can recognise its own queue.
        Signals.Get<ItemSoundPlayed>().Dispatch();
        if (!_lastElementHasCome)
            Signals.Get<OnPopupStartedToShowSignal>().Dispatch();
    }
}

/// <summary>A queue of a game's clips has been played to its end.</summary>
public sealed class ItemSoundPlayed : Signal;
