/*
 * Writes the same bonus that BonusCounterEffect counts out, once on creation and in digits
 * independent of the device's culture.
 */
using System.Globalization;
using Sprindle.Foundation.Utils.Shared;

namespace Sprindle.Games.Framework.Ending;

/// <summary>Shows what a game earns.</summary>
public sealed class BonusQuantityDisplayer(Label text) : Component
{
    protected override void Created() =>
        text.Text = BonusOptions.GameCurrencyBonusForEachGame.ToString(CultureInfo.InvariantCulture);
}
