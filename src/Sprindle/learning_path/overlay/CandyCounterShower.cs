using System.Globalization;
using Sprindle.CurrencySystem;
using Sprindle.CurrencySystem.SignalEvents;

namespace Sprindle.Menu.LearningPath;

/// <summary>Keeps the label on its node showing the current child's candies.</summary>
public sealed class CandyCounterShower : Component
{
    protected override void Enabled()
    {
        Show(CurrencyBalanceExtension.GetCurrentBalance());
        Listen<OnGameCurrencyBalanceChangedSignal, long>(Show);
    }

    private void Show(long balance) => Node.Get<Label>().Text = balance.ToString(CultureInfo.InvariantCulture);
}
