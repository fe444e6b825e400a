/*
 * Tells whether the selected interests allow going on and whether they differ from the starting
 * ones, and drives the button and the log by that. Each time the list is prepared, the activator
 * builds a use case around the entry's survey and runs its check, then again at each change of
 * answers. The presenter keeps the change flag for the next press. InterestLog builds its own use
 * case at the same event and consults it when the loading window opens, so both measure from the
 * same point.
 */
using Sprindle.Foundation.Analytics;
using Sprindle.Foundation.Utils.Collections.Extensions;
using Sprindle.Foundation.Utils.Structure;
using Sprindle.ParentalZone.AddChild.Entry;
using Sprindle.ParentalZone.Windows;
using IChildInfo = Sprindle.ParentalZone.AddChild.Entry.IChildInfo;

namespace Sprindle.ParentalZone.AddChild.Interests;

/// <summary>
/// The flags are independent: clearing a list that began with one interest gives false and true, a
/// change with which nobody can go on.
/// </summary>
public sealed record InterestChangingCheckerOutputData(bool CanContinue, bool InterestChanged) : IOutputUseCaseData;

/// <summary>Compares the selected interests with those that the list started with.</summary>
public sealed class InterestChangingCheckerUseCase(ISurvey survey)
{
    /// <summary>
    /// Read once, as the use case is built, whereas Selected asks the survey again at each call;
    /// building a new use case is what moves the starting point.
    /// </summary>
    public IReadOnlyList<string> Initial { get; } = survey.AnswerValues();

    public IReadOnlyList<string> Selected => survey.AnswerValues();

    public InterestChangingCheckerOutputData Check() => new(survey.AnswersCount > 0, !Selected.ScrambledEquals(Initial));
}

/// <summary>Checks the choice when the list is made, and at every change.</summary>
public sealed class InterestChangingCheckerActivator(
    IChildInfo childInfo, IInterestListPreparation preparation, IPresenter<InterestChangingCheckerOutputData> presenter)
    : Component
{
    private ISurvey? _interestSurvey;
    private InterestChangingCheckerUseCase _useCase = null!;

    protected override void Created() =>
        Subscribe(() => preparation.OnInterestListPrepared += Begin, () => preparation.OnInterestListPrepared -= Begin);

    private void Begin()
    {
        // Lets go of the previous preparation's survey first; should the same one come back, each
        // change would otherwise run Check twice.
        _interestSurvey?.OnAnswersChanged -= Check;
        _interestSurvey = childInfo.GetInterestSurvey();
        _interestSurvey.OnAnswersChanged += Check;
        _useCase = new(_interestSurvey);
        Check();
    }

    private void Check() => presenter.Present(_useCase.Check());
}

/// <summary>On the button that leads on from the interests. It slides in once one is selected.</summary>
public sealed class InterestChangingCheckerPresenter(
    Translation buttonText, IWindowChain windowChain, IWindow interestLoadingWindow)
    : Component, IPresenter<InterestChangingCheckerOutputData>
{
    /// <summary>
    /// Set by the last Present and read at a press, so GoOn takes the way that the button's text
    /// announces.
    /// </summary>
    private bool _interestChanged;
    private Tween? _move;

    public required string ContinueTerm { get; init; }

    public required string StartPersonalizingTerm { get; init; }

    public required Vector2 ShowPosition { get; init; }

    public required Vector2 HidePosition { get; init; }

    public float ButtonMoveDuration { get; init; } = 1;

    private Button Button => Node.Get<Button>();

    public void Present(InterestChangingCheckerOutputData outputData)
    {
        (Button.IsInteractable, _interestChanged) = outputData;
        buttonText.Term = _interestChanged ? StartPersonalizingTerm : ContinueTerm;
        Node.MoveAnchoredTo(outputData.CanContinue ? ShowPosition : HidePosition, ButtonMoveDuration).Replacing(ref _move);
    }

    protected override void Enabled() => Listen(Button, GoOn);

    // Both ways go through the chain, so that it knows where a step back starts from.
    private void GoOn()
    {
        if (_interestChanged)
            windowChain.Activate(interestLoadingWindow);
        else
            windowChain.OpenNext();
    }
}

/// <summary>Reports a changed choice as the personalising starts: first what was kept, then what is new.</summary>
public sealed class InterestLog(IWindow interestLoadingWindow, IChildInfo childInfo, IInterestListPreparation preparation)
    : WindowEvent(interestLoadingWindow)
{
    public const string LogInterestEventID = "Interest";

    private InterestChangingCheckerUseCase? _choice;

    protected override void Created()
    {
        base.Created();
        Subscribe(() => preparation.OnInterestListPrepared += Begin, () => preparation.OnInterestListPrepared -= Begin);
    }

    protected override void OnWindowOpened(IWindow opened)
    {
        if (_choice?.Check() is not { InterestChanged: true })
            return;

        // With a, b, c at the start and c, a, d now, this logs RE:a, RE:c and then d; the dropped
        // b goes unreported.
        var kept = _choice.Initial.Intersect(_choice.Selected).Select(topic => $"RE:{topic}");
        foreach (var state in kept.Concat(_choice.Selected.Except(_choice.Initial)))
            LoggerFactory.GetInstance().Log(LogInterestEventID, state);
    }

    private void Begin() => _choice = new(childInfo.GetInterestSurvey());
}
