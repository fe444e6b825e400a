/*
 * Queues the storage's board templates when its assets are prepared, and plays one per round. Each
 * LevelEndSignal draws the next template, sends the old cards away, and builds the new board only
 * in the callback of that clearing. An empty queue ends the game instead.
 */
using Sprindle.Games.Framework.Completion;
using Sprindle.Games.Matching.Tap.LeftAndRight;

namespace Sprindle.Games.Matching.Tap.RightAnswer;

/// <summary>Puts each round's ready-made board on the screen whole, and after the round takes it away again.</summary>
public sealed class AnswersInstantiater(LeftAndRightStorage storage, QuestionSoundPlayer soundPlayer, Node parent)
    : TapItemsInstantiater
{
    private readonly List<BaseAnswerContainer> _instantiatedAnswers = [];
    private Queue<Template<PairObjectContainer>> _queue = [];
    private Node? _instantiatedParent;
    private Template<PairObjectContainer>? _next;

    public void Init()
    {
        _queue = new(storage.LeftAndRightTemplate.PairObjects);
        GameDataUpdate();
    }

    /// <summary>The last round stays on the screen under the end of the game.</summary>
    public void GameDataUpdate()
    {
        if (!_queue.TryDequeue(out _next))
        {
            Signals.Get<GameEndingSignal>().Dispatch();
            return;
        }

        ClearOldAnswers(() =>
        {
            _instantiatedAnswers.Clear();
            InstantiateElements();
        });
    }

    /// <summary>Takes the cards away together, and the round's board with them once the last has gone.</summary>
    public void ClearOldAnswers(Action action)
    {
        // Before the first board there are no cards to wait for, so the action runs at once.
        if (_instantiatedAnswers.Count == 0)
        {
            action();
            return;
        }

        var (board, gone) = (_instantiatedParent, 0);
        // A copy, because a card may complete at once, and the last one's action clears and
        // refills the field while this loop still runs.
        List<BaseAnswerContainer> leaving = [.. _instantiatedAnswers];
        foreach (var card in leaving)
        {
            card.ColliderActivate(false);
            card.ScaleTheCard(() =>
            {
                // With three cards, the callbacks at 1 and 2 return, and the one at 3 goes on.
                if (++gone < leaving.Count)
                    return;

                board?.Destroy();
                action();
            });
        }
    }

    public void InstantiateElements()
    {
        var round = _next!.Instantiate(parent);
        // Set before the event below, so that its handlers can already read the new round.
        CurrentObject = round;
        _instantiatedParent = round.Node;
        OnElementsInstantiated(round.Objects.Count);
        foreach (var entry in round.Objects)
        {
            var card = entry.Card!;
            card.Init(entry.IsTrueAnswer);
            _instantiatedAnswers.Add(card);
        }

        // Cards and entries pair by index, which holds because the list was cleared before this
        // round. With no right entry, First is null and so is the sound passed on.
        soundPlayer.PlaySounds(_instantiatedAnswers.Zip(round.Objects).FirstOrDefault(card => card.Second.IsTrueAnswer).First
            is AnswerContainerCard named ? named.ElementSound : null);
    }

    protected override void Created() =>
        Subscribe(() => storage.OnAssetsPrepared += Init, () => storage.OnAssetsPrepared -= Init);

    protected override void Enabled() => Listen<LevelEndSignal>(GameDataUpdate);
}
