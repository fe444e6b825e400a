using Sprindle.Foundation.Utils.Instances;

namespace Sprindle.Games.Framework.Sounds;

/// <summary>
/// Gives each queue of clips a player of its own. A queue waits for the task, unless the child is playing already.
/// </summary>
public sealed class GameSoundPlayerPooling(Template<GameSoundPlayer> gameSoundPlayerItem, TaskVoicePlayer? task = null)
    : Component
{
    private ObjectPool<GameSoundPlayer> _objectPool = null!;
    private Queue<AudioClip?>? _newest;

    /// <summary>A new queue, or the task said again, cuts the queue before it short instead of talking over it.</summary>
    public bool HasOneVoice { get; init; }

    protected override void Created()
    {
        _objectPool = new(() => gameSoundPlayerItem.Instantiate(Node), 1);
        Listen<StartSoundsPlayingByTurnSignal, Queue<AudioClip?>>(queue => StartRoutine(PlayInTurn(queue)));
        Listen<GameInfoSoundInvokerSignal>(MakeWay);
    }

    private void MakeWay()
    {
        foreach (var player in HasOneVoice ? Node.FindAllBelow<GameSoundPlayer>() : [])
            player.CutShort();
    }

    private IEnumerable<Wait> PlayInTurn(Queue<AudioClip?> queue)
    {
        _newest = queue;
        MakeWay();
        task?.GiveWay();
        while (task is { IsSpeaking: true })
            yield return Wait.NextFrame;

        if (HasOneVoice && queue != _newest)
            (queue as WatchedClipQueue)?.HasBeenPlayed = true;
        else
            _objectPool.GetItem().PlaySoundsInTurn(queue, _objectPool.ReleaseItem);
    }
}
