using Sprindle.Games.Framework.Sounds;
using Sprindle.Games.Matching.Engine;
using Sprindle.Toolkit.DragDrop.Drag;

namespace Sprindle.Scenes.Games.Matching.Board;

/// <summary>
/// Reads each round's question off the card from left to right, after the task and again whenever that is asked for. It
/// falls silent for a lifted tile, and for anything else that speaks.
/// </summary>
public sealed class BoardNarrator(IMechanicAsset game, Node card) : Component
{
    private const float GrowingTime = 0.4f, Breath = 0.15f;

    private Routine? _reading;
    private WatchedClipQueue? _line;

    protected override void Enabled()
    {
        Subscribe(() => game.Instantiated += Ask, () => game.Instantiated -= Ask);
        Listen<GameInfoSoundInvokerSignal>(Ask);
        Listen<DragStartSignal>(Hush);
        Listen<LevelCompletedSignal>(Hush);
        Listen<StartSoundsPlayingByTurnSignal, Queue<AudioClip?>>(line =>
        {
            if (line != _line)
                Hush();
        });
    }

    /// <summary>Reads the question from its start, as for a new round.</summary>
    public void Ask()
    {
        Hush();
        _reading = StartRoutine(Read());
    }

    private void Hush()
    {
        _reading?.Stop();
        _line?.Clear();
    }

    private IEnumerable<Wait> Read()
    {
        var task = Stage.Current.Scene.FindBelow<TaskVoicePlayer>();
        yield return Wait.Seconds(GrowingTime);
        yield return Wait.Until(() => task is not { IsSpeaking: true });
        foreach (var part in card.FindAllBelow<AsksAloud>().OrderBy(part => part.Node.X).ToList())
        {
            part.Node.Find<Nodding>()?.Nod();
            Signals.Get<StartSoundsPlayingByTurnSignal>().Dispatch(_line = new(part.Question));
            yield return Wait.Until(() => _line.HasBeenPlayed);
            yield return Wait.Seconds(Breath);
        }
    }
}
