/*
 * Offers the day, month and year of a birth date as switchers, and lists the years to choose from.
 * Each concrete class supplies its values and the text for one of them, from which the base class
 * builds a cyclic ItemSwitcher. YearListExt also serves the year wheel and the clamp in
 * BaseBirthDateInitializer, so a start date falls in a year that the pickers have.
 */
using Sprindle.Foundation.Utils.Dates;
using Sprindle.ParentalZone.OnBoarding;
using Sprindle.Toolkit.Adapters;
using Sprindle.Toolkit.Choosers;

namespace Sprindle.ParentalZone.AddChild.Birthday;

/// <summary>Steps round and round through the values of one part of a date.</summary>
public abstract class DateSwitcherComponent(IText text, Func<int, string> nameOf)
    : ItemSwitcherComponent<int>(new Renderer(text, nameOf))
{
    protected abstract IEnumerable<int> Values { get; }

    protected override IItemSwitcher<int> Create(int startItem, IItemRenderer<int> renderer) =>
        new ItemSwitcher<int>(renderer, Values, startItem, cyclicSwitch: true);

    private sealed class Renderer(IText text, Func<int, string> nameOf) : IItemRenderer<int>
    {
        public void Render(int value) => text.Text = nameOf(value);
    }
}

public sealed class DaySwitcherComponent(IText dayText) : DateSwitcherComponent(dayText, day => $"{day}")
{
    /// <summary>
    /// The same 31 days for every month; BirthDateCheckerView steps back from a day that the month
    /// lacks.
    /// </summary>
    protected override IEnumerable<int> Values => Enumerable.Range(1, 31);
}

/// <param name="monthConfig">Its names are terms.</param>
public sealed class MonthSwitcherComponent(IText monthText, MonthConfig monthConfig)
    : DateSwitcherComponent(monthText, NameIn(monthConfig))
{
    protected override IEnumerable<int> Values { get; } = monthConfig.GetMonths().Select(month => month.MonthNumber);

    /// <summary>
    /// The term is translated at each render, so the name follows the language set at that time.
    /// </summary>
    private static Func<int, string> NameIn(MonthConfig config) => month => Localization.Text(config.GetMonthName(month));
}

public sealed class YearSwitcherComponent(IText yearText) : DateSwitcherComponent(yearText, year => $"{year}")
{
    protected override IEnumerable<int> Values => YearListExt.GetYears();
}

public static class YearListExt
{
    public const int YearsBack = 10;

    /// <summary>The years of birth on offer, ascending: eleven that end with last year, and back to the eldest child's.</summary>
    public static IReadOnlyList<int> GetYears()
    {
        var last = OnBoardingOptions.MinChildYearAge;
        var stored = ChildrenRepositoryFactory.GetInstance().GetChildren().Select(child => child.BirthDate.Year);
        // Append puts the lower bound among the stored years, so Min has a value even with no
        // children, and the list is never empty. If last is 2020, the bound is 2010: an eldest
        // child of 2007 makes the list 2007 to 2020, one of 2015 leaves it at 2010 to 2020.
        return [.. Enumerable.Sequence(stored.Append(last - YearsBack).Min(), last, 1)];
    }
}
