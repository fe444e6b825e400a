namespace Sprindle.Games.Matching.Memory;

/// <summary>Compares every second card that opens with the one before it.</summary>
public sealed class PairMatchChecker : Component
{
    private Card? _selectedCard;

    protected override void Enabled() => Listen<CardFlippedSignal, Card>(Check);

    private void Check(Card card)
    {
        if (_selectedCard is not { } first)
        {
            _selectedCard = card;
            return;
        }

        _selectedCard = null;
        Signals.Get<PairMatchedSignal>().Dispatch(first, card, first.Id == card.Id);
    }
}
