/*
 * Turns the picks of three pickers into a birth date that exists. The controller remembers the
 * last day, month and year and runs the use case again on every switch. The presenter raises
 * OnBirthDateChanged for a date that exists, which BirthDateSetter writes into the entry, and
 * tells the view in either case. For a date that does not exist the view steps the day picker
 * back, and that switch enters the controller again.
 */
using Sprindle.Foundation.Utils.Dates;
using Sprindle.Foundation.Utils.Structure;
using Sprindle.Toolkit.Choosers;
using IChildInfo = Sprindle.ParentalZone.AddChild.Entry.IChildInfo;

namespace Sprindle.ParentalZone.AddChild.Birthday;

public interface IBirthDateChecker
{
    /// <summary>The pickers show a date that exists.</summary>
    event Action<BirthDate>? OnBirthDateChanged;
}

public sealed record BirthDateCheckerOutputData(Maybe<BirthDate> BirthDate) : IOutputUseCaseData;

public sealed record BirthDateCheckerInputData(IPresenter<BirthDateCheckerOutputData> Presenter, int Day, int Month, int Year);

public sealed record BirthDateCheckerViewModel(bool CanContinue, bool NeedSetPreviousDay) : IViewModel;

public static class BirthDateCheckerUseCase
{
    public static void Execute(BirthDateCheckerInputData input) => input.Presenter.Present(
        new(BirthDate.TryGetDateOfBirth(input.Year, input.Month, input.Day, out var date) ? date : Maybe<BirthDate>.None));
}

public sealed class BirthDateCheckerController(
    IItemSwitchedNotifier<int> days,
    IItemSwitchedNotifier<int> months,
    IItemSwitchedNotifier<int> years,
    IPresenter<BirthDateCheckerOutputData> presenter) : Component
{
    /// <summary>
    /// Placeholder parts until Init: a pick made before it would be checked against year 1, month 1
    /// and day 1.
    /// </summary>
    private BirthDateCheckerInputData _picked = new(presenter, 1, 1, 1);

    /// <summary>
    /// Only replaces the remembered parts and checks nothing. BaseBirthDateInitializer calls it
    /// before it moves the pickers, so that a switch they report is combined with the new date's
    /// other parts.
    /// </summary>
    public void Init(DateTime dob) => _picked = _picked with { Day = dob.Day, Month = dob.Month, Year = dob.Year };

    protected override void Created()
    {
        Follow(days, day => Check(_picked with { Day = day }));
        Follow(months, month => Check(_picked with { Month = month }));
        Follow(years, year => Check(_picked with { Year = year }));
    }

    private void Follow(IItemSwitchedNotifier<int> picker, Action<int> listener) =>
        Subscribe(() => picker.OnItemSwitched += listener, () => picker.OnItemSwitched -= listener);

    /// <summary>
    /// The pick is stored before the use case runs, because an impossible date steps the day back,
    /// and the check that follows must see the new month. With the 31st picked, a switch to April
    /// stores 31/4, which fails; the day goes to 30, and 30/4 passes.
    /// </summary>
    private void Check(BirthDateCheckerInputData picked) => BirthDateCheckerUseCase.Execute(_picked = picked);
}

/// <summary>
/// The controller and BirthDateSetter need the same instance: one presents to it, the other listens
/// to it.
/// </summary>
public sealed class BirthDateCheckerPresenter(IView<BirthDateCheckerViewModel> view)
    : IPresenter<BirthDateCheckerOutputData>, IBirthDateChecker
{
    public event Action<BirthDate>? OnBirthDateChanged;

    public void Present(BirthDateCheckerOutputData outputData)
    {
        var exists = outputData.BirthDate.HasValue;
        if (exists)
            OnBirthDateChanged?.Invoke(outputData.BirthDate.Value);
        view.Show(new(CanContinue: exists, NeedSetPreviousDay: !exists));
    }
}

/// <summary>Stepping the day back has it checked again, so the 31st of February walks back until it exists.</summary>
public sealed class BirthDateCheckerView(IItemSwitcher<int> daySwitcher, Button? continueButton = null)
    : IView<BirthDateCheckerViewModel>
{
    public void Show(BirthDateCheckerViewModel viewModel)
    {
        // The button is optional; without one the day is still corrected.
        continueButton?.IsInteractable = viewModel.CanContinue;
        if (viewModel.NeedSetPreviousDay)
            daySwitcher.Previous();
    }
}

public sealed class BirthDateSetter(IBirthDateChecker checker, IChildInfo childInfo) : Component
{
    public void SetBirthDate(BirthDate birthDate) => childInfo.Child.BirthDate = birthDate;

    protected override void Enabled() =>
        Subscribe(() => checker.OnBirthDateChanged += SetBirthDate, () => checker.OnBirthDateChanged -= SetBirthDate);
}
