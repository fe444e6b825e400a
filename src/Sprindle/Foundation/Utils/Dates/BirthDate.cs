using System.Globalization;
using Newtonsoft.Json;
using Sprindle.ParentalZone.OnBoarding;

namespace Sprindle.Foundation.Utils.Dates;

/// <summary>A real calendar date that is not after today.</summary>
public readonly record struct BirthDate : IReadOnlyValue<DateTime>
{
    public const string DateFormat = "dd-MM-yyyy";

    [JsonConstructor]
    private BirthDate([JsonProperty("_value")] DateTime value) => Value = value.Date;

    public static BirthDate Default => new(OnBoardingOptions.DefaultChildAge);

    [JsonProperty("_value")]
    public DateTime Value { get; }

    /// <summary>The earliest year that a stored birth date can fall in.</summary>
    public const int EarliestStoredYear = 1900;

    /// <summary>
    /// Whether a stored date can be a birth date at all. It is not judged by today's clock, which may have been set decades on
    /// or years back since the date was entered, when it was sensible: only a year that no clock of a computer in use gives is
    /// refused. A parent who enters a date meets <see cref="TryGetDateOfBirth"/> and the years on offer instead.
    /// </summary>
    public static bool CanBeStored(DateTime date) => date.Year >= EarliestStoredYear;

    public static bool TryGetDateOfBirth(int year, int month, int day, out BirthDate birthDate)
    {
        var isValid = DateExtension.IsValidDate(year, month, day) && new DateTime(year, month, day) <= Run.Current.Now;
        birthDate = isValid ? new(new(year, month, day)) : default;
        return isValid;
    }

    public static Maybe<BirthDate> GetDateOfBirth(DateTime dateTime) =>
        TryGetDateOfBirth(dateTime.Year, dateTime.Month, dateTime.Day, out var date) ? date : Maybe<BirthDate>.None;

    /// <summary>Reads what <see cref="ToString"/> wrote, whatever the culture was then or is now.</summary>
    public static Maybe<BirthDate> Parse(string? text) =>
        DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? GetDateOfBirth(date)
            : Maybe<BirthDate>.None;

    public override string ToString() => Value.ToString(DateFormat, CultureInfo.InvariantCulture);
}
