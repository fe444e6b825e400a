using Sprindle.Games.SignalEvents;
using Sprindle.Utils.Pool;

namespace Sprindle.Games.Sounds;

/// <summary>
/// Gives each queue of clips a player of its own. A queue waits for the task, unless the child is playing already.
/// </summary>
public sealed class GameSoundPlayerPooling(Template<GameSoundPlayer> gameSoundPlayerItem, TaskVoicePlayer? task = null)
    : Component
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
