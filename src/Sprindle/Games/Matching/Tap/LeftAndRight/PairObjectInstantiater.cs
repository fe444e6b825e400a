using Sprindle.Games.Framework.Completion;
using Sprindle.Games.Framework.Mascot;

namespace Sprindle.Games.Matching.Tap.LeftAndRight;

/// <summary>
/// Lays each round's cards out in a row, in the places that its first round made, opens them and asks the question; when a
/// round is over it closes them, and builds the next or ends the game.
/// </summary>
public sealed class PairObjectInstantiater(
    LeftAndRightStorage storage, Node layout, Template emptyPosition, Node cardsParent, QuestionSoundPlayer soundPlayer)
    : TapItemsInstantiater
{
    private readonly List<Node> _positions = [];
    private readonly List<AnswerContainerCard> _instantiatedAnswers = [];
    private Queue<Template<PairObjectContainer>> _queue = [];

    /// <summary>Sizes each card; it hears how many there are from this board, so it is given after both are made.</summary>
    public ItemsScalerWithRatio? Scaler { get; set; }

    public void Init()
    {
        _queue = new(storage.LeftAndRightTemplate.PairObjects);
        StartRoutine(InstantiatePositions());
    }

    public IEnumerable<Wait> InstantiatePositions()
    {
        CurrentObject = _queue.Dequeue().Prototype;
        foreach (var _ in CurrentObject.Objects)
            _positions.Add(emptyPosition.InstantiateNode(layout).At(0, 0));

        // Three cards or more fill the width, where the hero would stand in front of one.
        if (CurrentObject.Objects.Count > 2 && Stage.Current.Scene.FindBelow<HeroLoaderInGame>() is { } hero)
            hero.Node.IsActive = false;

        yield return Wait.EndOfFrame;
        InstantiatePairObjects();
    }

    public void InstantiatePairObjects()
    {
        OnElementsInstantiated(CurrentObject.Objects.Count);
        foreach (var (index, entry) in CurrentObject.Objects.Index())
        {
            var card = (AnswerContainerCard)entry.AnswerItem!.Instantiate(cardsParent);
            card.Node.Position = _positions[index].Position;
            card.Init(entry.IsTrueAnswer);
            _instantiatedAnswers.Add(card);
            Scaler?.ScaleThisItem(card.Node);
            if (CurrentObject.ItemType == ItemType.Text)
                card.SetText(CurrentObject.Values[index]);
        }

        soundPlayer.PlaySounds(_instantiatedAnswers.FirstOrDefault(card => card.IsAnswer)?.ElementSound);
    }

    public void GameDataUpdate()
    {
        if (!_queue.TryDequeue(out var next))
        {
            ClearOldAnswers(() => Signals.Get<GameEndingSignal>().Dispatch());
            return;
        }

        ClearOldAnswers(() =>
        {
            _instantiatedAnswers.ForEach(card => card.ColliderActivate(false));
            _instantiatedAnswers.Clear();
            CurrentObject = next.Prototype;
            InstantiatePairObjects();
        });
    }

    /// <summary>Closes the cards together, and goes on once the last has closed.</summary>
    public void ClearOldAnswers(Action action)
    {
        if (_instantiatedAnswers.Count == 0)
            action();

        List<AnswerContainerCard> closing = [.. _instantiatedAnswers];
        foreach (var (index, card) in closing.Index())
        {
            card.ScaleTheCard(() =>
            {
                card.Node.Destroy();
                if (index == closing.Count - 1)
                    action();
            });
        }
    }

    protected override void Created() =>
        Subscribe(() => storage.OnAssetsPrepared += Init, () => storage.OnAssetsPrepared -= Init);

    protected override void Enabled() => Listen<LevelEndSignal>(GameDataUpdate);
}
