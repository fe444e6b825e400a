/*
 * Validates calendar dates and counts ages by the run's clock.
 */
namespace Sprindle.Foundation.Utils.Dates;

public static class DateExtension
{
    public static bool IsValidMonth(int month) => month is >= 1 and <= 12;

    /// <summary>
    /// The month is tested first, because DaysInMonth throws outside 1 to 12.
    /// </summary>
    public static bool IsValidDate(int year, int month, int day) =>
        IsValidMonth(month) && day >= 1 && day <= DateTime.DaysInMonth(year, month);

    /// <summary>Whole years since <paramref name="date"/>.</summary>
    public static int CalculateAge(this DateTime date)
    {
        var today = Run.Current.Now.Date;
        var years = today.Year - date.Year;
        // Born 10 June 2015, on 9 June 2020: 5, less 1.
        return date.Date > today.AddYears(-years) ? years - 1 : years;
    }
}
