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

    /// <summary>
    /// Whether a stored date can be a child's: not after today, and no earlier than the eldest that can be entered, with
    /// twenty years of use besides.
    /// </summary>
    public static bool IsLikely(DateTime date) =>
        date <= Run.Current.Now && date.Year >= OnBoardingOptions.MinChildYearAge - Sprindle.ParentalZone.AddChild.Birthday.YearListExt.YearsBack - 20;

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
