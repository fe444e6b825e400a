namespace Sprindle.Games.Matching.Memory;

/// <summary>Opens on a click, one card at a time, and turns back unless it has met its pair.</summary>
public sealed class Card(Image spriteRenderer, CardFlipper cardFlipper, Collider collider) : Component
{
    private static readonly PerRun<Turn> Shared = new(() => new());

    /// <summary>The number of its pair.</summary>
    public int Id { get; private set; }

    public bool IsBackSide => cardFlipper.IsBackSide;

    public void Setup(int id, Sprite picture) => (Id, spriteRenderer.Sprite) = (id, picture);

    public void OnClick()
    {
        if (!Shared.Value.CanClick)
            return;

        Shared.Value.CanClick = collider.IsEnabled = false;
        cardFlipper.FlipCard(() =>
        {
            Shared.Value.CanClick = true;
            Signals.Get<CardFlippedSignal>().Dispatch(this);
        });
    }

    public void OnPairMatch(Card first, Card second, bool matched)
    {
        if (!matched && (first == this || second == this))
            cardFlipper.FlipCard(() => collider.IsEnabled = true);
    }

    public void ResetCard()
    {
        Shared.Value.CanClick = collider.IsEnabled = true;
        Id = 0;
        cardFlipper.ResetFlip();
    }

    // The last game may have been left while a card was opening.
    protected override void Created() => Shared.Value.CanClick = true;

    protected override void Enabled() => Listen<PairMatchedSignal, Card, Card, bool>(OnPairMatch);

    private sealed class Turn
    {
        public bool CanClick { get; set; } = true;
    }
}
