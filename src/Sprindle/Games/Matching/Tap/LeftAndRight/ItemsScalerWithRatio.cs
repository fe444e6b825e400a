using Sprindle.Toolkit.Views;

namespace Sprindle.Games.Matching.Tap.LeftAndRight;

/// <summary>Sizes a card for the screen's class, and smaller in a round of many cards.</summary>
public sealed class ItemsScalerWithRatio(TapItemsInstantiater instantiater, ScreenRatioType screenRatio) : Component
{
    private int _quantity;

    public Vector2 IPadScale { get; init; } = Vector2.One;
    public Vector2 DefaultScale { get; init; } = Vector2.One;
    public Vector2 HDScale { get; init; } = Vector2.One;
    public float ScaleForSmall { get; init; } = 1;

    /// <summary>The most cards that a round may have at full size.</summary>
    public int BigSizeCount { get; init; } = 2;

    public void GetQuantity(int quantity) => _quantity = quantity;

    public void ScaleThisItem(Node item)
    {
        item.Scale = screenRatio.Type switch
        {
            RatioType.SD => IPadScale,
            RatioType.HD => DefaultScale,
            RatioType.HDPlus => HDScale,
            _ => item.Scale,
        };
        if (_quantity > BigSizeCount)
            item.Scale *= ScaleForSmall;
    }

    protected override void Enabled() =>
        Subscribe(() => instantiater.ElementsInstantiated += GetQuantity, () => instantiater.ElementsInstantiated -= GetQuantity);
}
