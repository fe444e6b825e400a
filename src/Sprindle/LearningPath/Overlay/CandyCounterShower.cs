using System.Globalization;
using Sprindle.Children.Balance;

namespace Sprindle.LearningPath.Overlay;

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
