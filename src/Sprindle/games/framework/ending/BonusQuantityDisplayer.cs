/*
 * Writes the bonus for a game into a label once, on creation, in a format that does not depend on
 * the device's language.
 */
using System.Globalization;
using Sprindle.Options;

namespace Sprindle.BonusSystem.Reward;

/// <summary>Shows what a game earns.</summary>
public sealed class BonusQuantityDisplayer(Label text) : Component
{
    protected override void Created() =>
        text.Text = BonusOptions.GameCurrencyBonusForEachGame.ToString(CultureInfo.InvariantCulture);
}
