using Sprindle.Games.Framework.Tutorial;

namespace Sprindle.Games.Matching.Memory;

/// <summary>
/// In the very first level, a hand taps a card and then its partner. Put it before the <see cref="PairMatchChecker"/>: it must
/// hear of a second card before it hears the verdict.
/// </summary>
public sealed class MemoryTutorial(Node hand, CardsGenerator cardGenerator) : TutorialShower(hand)
{
    private List<Card> _generatedCards = [];
    private Card? _hintCard;
    private float _startScale;

    /// <summary>From a card's middle, in the world.</summary>
    public Vector2 MoveOffset { get; init; }

    public float TouchScale { get; init; } = 0.3f;
    public float ScaleDuration { get; init; } = 0.5f;

    protected override void OnAwaken()
    {
        _startScale = Hand.Scale.X;
        if (TutorialPrefs.IsMemoryTutorialPassed())
            DisableTutorial();
    }

    protected override void OnEnabled()
    {
        Subscribe(() => cardGenerator.CardsGenerated += OnCardsGenerated, () => cardGenerator.CardsGenerated -= OnCardsGenerated);
        Listen<CardFlippedSignal, Card>(turned => Hint(_generatedCards.Find(card => card.Id == turned.Id && card.IsBackSide)));
        Listen<PairMatchedSignal, Card, Card, bool>(OnPairMatched);
        Listen<LevelEndSignal>(DisableTutorial);
    }

    protected override void OnMove()
    {
        if (_hintCard is not null)
            Move(_hintCard.Node.Position + MoveOffset);
    }

    protected override void Move(Vector2 movePosition, Action? onMoveComplete = null)
    {
        OnMoveStart();

        // The last show may have been cut short in the middle of its tap.
        Hand.Scaled(_startScale).IsActive = true;
        MoveSequence!.Append(Hand.MoveTo(movePosition, MoveDuration).Eased(Ease.Linear))
            .Append(Hand.ScaleTo(TouchScale, ScaleDuration).Eased(Ease.Linear))
            .Append(Hand.ScaleTo(_startScale, ScaleDuration).Eased(Ease.Linear))
            .Append(Hand.MoveTo(StartPosition, MoveDuration).Eased(Ease.Linear))
            .Call(onMoveComplete)
            .Call(() => Hand.IsActive = false);
    }

    private void OnCardsGenerated(IReadOnlyList<Card> cards)
    {
        _generatedCards = [.. cards.OrderBy(card => card.Id)];
        Hint(_generatedCards.FirstOrDefault());
    }

    private void OnPairMatched(Card first, Card second, bool matched)
    {
        if (matched)
            _generatedCards.RemoveAll(card => card == first || card == second);

        Hint(_generatedCards.FirstOrDefault());
    }

    private void Hint(Card? card)
    {
        _hintCard = card;
        WaitTutorial();
    }
}
