/*
 * Counts down the right cards still untapped: each ElementsInstantiated adds the round's right
 * cards, and each true answer takes one off.
 */
namespace Sprindle.Games.Matching.Tap.LeftAndRight;

/// <summary>Completes a round once each of its right cards has been tapped.</summary>
public sealed class AnswerChecker(TapItemsInstantiater instantiater) : Component
{
    private int _quantity;

    protected override void Enabled()
    {
        Listen<TrueAnswerSignal, bool>(CompleteLevel);
        Subscribe(() => instantiater.ElementsInstantiated += GetQuantity, () => instantiater.ElementsInstantiated -= GetQuantity);
    }

    /// <summary>
    /// Counts from CurrentObject, as the quantity handed in includes wrong cards; CurrentObject
    /// must therefore be set before the event is raised.
    /// </summary>
    public void GetQuantity(int quantity) => _quantity += instantiater.CurrentObject.Objects.Count(card => card.IsTrueAnswer);

    public void CompleteLevel(bool isTrue)
    {
        if (!isTrue)
        {
            Signals.Get<WrongActionSignal>().Dispatch();
            return;
        }

        if (--_quantity <= 0)
            Signals.Get<LevelCompletedSignal>().Dispatch();
    }
}
