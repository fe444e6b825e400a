namespace Sprindle.Games.Matching.Tap.Cards;

/// <summary>The root of one face that a card may have.</summary>
public sealed class CardContainer(ImageColorChanger colorChanger) : Component
{
    public void ChangeColorTrue() => colorChanger.ChangeColorTrue();

    public void SetStartColor() => colorChanger.SetColor();
}

/// <summary>Gives a card one of its possible faces: by chance, or the one that its group asks for.</summary>
public sealed class CardsStyleInstantiater(IReadOnlyList<Template<CardContainer>> cardStyles, Node parent) : Component
{
    private CardContainer? _currentStyle;

    public bool SetStartColor { get; init; }

    /// <summary>Off for a card whose face a <see cref="CardIDInstantiater"/> chooses.</summary>
    public bool SelfInstantiate { get; init; } = true;

    public void SetThisCardStyle(int idCard)
    {
        if (!SelfInstantiate)
            SetCardStyle(idCard);
    }

    public void SetCardStyle(int id)
    {
        _currentStyle = cardStyles[id < cardStyles.Count ? id : 0].Instantiate(parent);
        (_currentStyle.Node.LocalPosition, _currentStyle.Node.LocalRotation) = (Vector2.Zero, 0);
        if (SetStartColor)
            _currentStyle.SetStartColor();
    }

    public void SetColorTrue() => _currentStyle?.ChangeColorTrue();

    protected override void Created()
    {
        if (SelfInstantiate)
            SetCardStyle(Run.Current.Random.Next(cardStyles.Count));
    }
}

/// <summary>Draws one of so many styles for a whole group of cards, so that they look alike.</summary>
public sealed class CardIDInstantiater(int styleCount, params CardsStyleInstantiater[] cards) : Component
{
    protected override void Created()
    {
        var style = Run.Current.Random.Next(styleCount);
        Array.ForEach(cards, card => card.SetThisCardStyle(style));
    }
}
