namespace Sprindle.ParentalZone.OnBoarding;

public static class OnBoardingOptions
{
    private static readonly PerRun<int> LastYear = new(() => Run.Current.Now.Year - 1);

    /// <summary>The latest year of birth on offer.</summary>
    public static int MinChildYearAge => LastYear.Value;

    public static DateTime DefaultChildAge => new(MinChildYearAge, 1, 1);
}
