/*
 * Ties month numbers, counted from 1, to the display names supplied, and looks a name up by either
 * form.
 */
namespace Sprindle.Foundation.Utils.Dates;

public enum MonthType
{
    January = 1,
    February,
    March,
    April,
    May,
    June,
    July,
    August,
    September,
    October,
    November,
    December,
}

/// <summary>The names that a birth-date picker shows for the months.</summary>
public sealed class MonthConfig(IReadOnlyList<MonthConfig.Month> months)
{
    /// <summary>
    /// Throws if the list lacks the month, so it must hold each one asked for; the first of
    /// duplicates wins.
    /// </summary>
    public string GetMonthName(MonthType monthType) => months.First(month => month.MonthType == monthType).MonthName;
    public string GetMonthName(int month) => GetMonthName((MonthType)month);
    public IReadOnlyList<Month> GetMonths() => months;

    public sealed record Month(MonthType MonthType, string MonthName)
    {
        public int MonthNumber => (int)MonthType;
    }
}
