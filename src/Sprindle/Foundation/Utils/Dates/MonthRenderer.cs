using Sprindle.Toolkit.Adapters;

namespace Sprindle.Foundation.Utils.Dates;

/// <summary>Shows one month's name, and stands for its number.</summary>
public sealed class MonthRenderer(IText text, MonthConfig monthConfig, MonthType month) : Component, IReadOnlyValue<int>
{
    public int Value => (int)month;

    protected override void Started() => text.Text = monthConfig.GetMonthName(month);
}
