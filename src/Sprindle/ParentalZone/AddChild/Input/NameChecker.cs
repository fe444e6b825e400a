/*
 * Checks a name at each change of the text field and lets only valid ones into the entry. The
 * controller runs the use case, which has the presenter update the view and, for a valid name,
 * raise OnNameChanged; NameSetter then stores it.
 */
using Sprindle.Foundation.Utils.Structure;
using Sprindle.Foundation.Utils.Text;
using IChildInfo = Sprindle.ParentalZone.AddChild.Entry.IChildInfo;

namespace Sprindle.ParentalZone.AddChild.Input;

public interface INameChecker
{
    /// <summary>A valid name has been typed.</summary>
    event Action<string>? OnNameChanged;
}

public interface INameCheckerView
{
    void Show(bool validName);
}

public sealed record NameCheckerOutputData(string Name, bool IsValid) : IOutputUseCaseData;

public sealed record NameInputData(IPresenter<NameCheckerOutputData> Presenter, string Name);

public static class NameCheckerUseCase
{
    /// <summary>
    /// The name is passed on as typed, without trimming.
    /// </summary>
    public static void Execute(NameInputData input) =>
        input.Presenter.Present(new(input.Name, RegexUtilities.IsValidName(input.Name)));
}

public sealed class NameCheckerController(TextField nameInputField, NameCheckerPresenter presenter) : Component
{
    public void Check(string inputName) => NameCheckerUseCase.Execute(new(presenter, inputName));

    protected override void Enabled() => Subscribe(() => nameInputField.Changed += Check, () => nameInputField.Changed -= Check);
}

/// <summary>
/// The controller and NameSetter must share one instance, or valid names would not reach the entry.
/// </summary>
public sealed class NameCheckerPresenter(INameCheckerView view) : IPresenter<NameCheckerOutputData>, INameChecker
{
    public event Action<string>? OnNameChanged;

    public void Present(NameCheckerOutputData outputData)
    {
        // Told of invalid names too, so the button goes off again when a valid name is spoiled.
        view.Show(outputData.IsValid);
        // An invalid text leaves the entry alone, so it keeps the last valid name while the button
        // is off.
        if (outputData.IsValid)
            OnNameChanged?.Invoke(outputData.Name);
    }
}

public sealed class NameCheckerView(Button continueButton) : INameCheckerView
{
    public void Show(bool validName) => continueButton.IsInteractable = validName;
}

public sealed class NameSetter(INameChecker nameChecker, IChildInfo childInfo) : Component
{
    public void SetName(string childName) => childInfo.Child.Name = childName;

    protected override void Enabled() =>
        Subscribe(() => nameChecker.OnNameChanged += SetName, () => nameChecker.OnNameChanged -= SetName);
}
