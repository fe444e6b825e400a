using Sprindle.Games.Puzzle.ABC;
using Sprindle.Games.SignalEvents;
using Sprindle.PopUp;
using Sprindle.Utils.Pool;

namespace Sprindle.Games.Sounds;

/// <summary>How a game speaks: a word, a letter, or several clips one after another.</summary>
public static class GameSoundsCollectionToPlay
{
    public static void PlaySounds(params AudioClip?[] clips) => PlaySoundList(clips);

    public static void PlaySoundList(IEnumerable<AudioClip?> clips) =>
        Signals.Get<StartSoundsPlayingByTurnSignal>().Dispatch(new(clips));
}

/// <summary>A queue whose sender can tell, on <see cref="ItemSoundPlayed"/>, whether it is the one that has ended.</summary>
public sealed class WatchedClipQueue(IEnumerable<AudioClip?> clips) : Queue<AudioClip?>(clips)
{
    public bool HasBeenPlayed { get; internal set; }
}

/// <summary>Gives each queue of clips a player of its own. A queue waits for the task, unless the child is playing already.</summary>
public sealed class GameSoundPlayerPooling(Template<GameSoundPlayer> gameSoundPlayerItem, TaskVoicePlayer? task = null) : Component
{
    private ObjectPool<GameSoundPlayer> _objectPool = null!;

    protected override void Created()
    {
        _objectPool = new(() => gameSoundPlayerItem.Instantiate(Node), 1);
        Listen<StartSoundsPlayingByTurnSignal, Queue<AudioClip?>>(queue => StartRoutine(PlayInTurn(queue)));
    }

    private IEnumerable<Wait> PlayInTurn(Queue<AudioClip?> queue)
    {
        task?.GiveWay();
        while (task is { IsSpeaking: true })
            yield return Wait.NextFrame;

        _objectPool.GetItem().PlaySoundsInTurn(queue, _objectPool.ReleaseItem);
    }
}

public sealed class GameSoundPlayer(AudioSource audioSource) : Component
{
    private bool _lastElementHasCome;

    public bool IsPlaying => audioSource.IsPlaying;

    public void PlaySoundsInTurn(Queue<AudioClip?>? queue, Action<GameSoundPlayer> releaseAction)
    {
        if (queue is { Count: > 0 })
        {
            StartRoutine(Play(queue, releaseAction));
            return;
        }

        Logbook.Warning("Sound to play doesn't set");
        releaseAction(this);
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
        Signals.Get<ItemSoundPlayed>().Dispatch();
        if (!_lastElementHasCome)
            Signals.Get<OnPopupStartedToShowSignal>().Dispatch();
    }
}
