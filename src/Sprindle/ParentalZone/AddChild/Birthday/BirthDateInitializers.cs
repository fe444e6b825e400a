using Sprindle.Foundation.Utils.Dates;
using Sprindle.ParentalZone.OnBoarding;
using Sprindle.Toolkit.Scroll.Picker;

namespace Sprindle.ParentalZone.AddChild.Birthday;

/// <summary>Puts a date, or else the default one, into three pickers and their check.</summary>
public interface IBirthDateInitializer
{
    void Init(Maybe<BirthDate> dob);
}

public abstract class BaseBirthDateInitializer(BirthDateCheckerController controller) : IBirthDateInitializer
{
    public void Init(Maybe<BirthDate> dob)
    {
        // A date stored long ago, or under a wrong clock, may lie in a year that is not on offer.
        var (date, years) = (dob.HasValue ? dob.Value.Value : OnBoardingOptions.DefaultChildAge, YearListExt.GetYears());
        date = date.AddYears(Math.Clamp(date.Year, years[0], years[^1]) - date.Year);
        controller.Init(date);
        SetStartDate(date);
    }

    protected abstract void SetStartDate(DateTime dob);
}

public sealed class BirthDateScrollInitializer(
    BirthDateCheckerController controller, UIScroll<int> days, UIScroll<int> months, UIScroll<int> years)
    : BaseBirthDateInitializer(controller)
{
    protected override void SetStartDate(DateTime dob)
    {
        foreach (var (scroll, value) in new[] { (days, dob.Day), (months, dob.Month), (years, dob.Year) })
        {
            scroll.InitCentralItem(value);

            // A wheel that has been shown before does not start again by itself.
            scroll.TrySnapTo(value);
        }
    }
}

public sealed class BirthDateSwitcherInitializer(
    BirthDateCheckerController controller, DaySwitcherComponent days, MonthSwitcherComponent months, YearSwitcherComponent years)
    : BaseBirthDateInitializer(controller)
{
    protected override void SetStartDate(DateTime dob)
    {
        days.Init(dob.Day);
        months.Init(dob.Month);
        years.Init(dob.Year);
    }
}
