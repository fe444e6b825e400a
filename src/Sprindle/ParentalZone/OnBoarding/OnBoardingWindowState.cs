/*
 * Finds the window at which a resumed onboarding opens. The saved window is checked against the
 * entry, and gives way only to one that stands earlier in the chain.
 */
using System.Diagnostics.CodeAnalysis;
using Sprindle.ParentalZone.AddChild.Interests;
using Sprindle.ParentalZone.Windows;
using IChildInfo = Sprindle.ParentalZone.AddChild.Entry.IChildInfo;

namespace Sprindle.ParentalZone.OnBoarding;

public sealed class WindowRepository()
    : WindowStateRepository(PersistenceFactory.Create<string>("OnBoardingWindow", Catalog, PersistenceType.Prefs))
{
    public const string Catalog = "OnBoarding";
}

/// <summary>The window opened last, or an earlier one whose answer is missing: window and entry are stored apart.</summary>
public sealed class OnBoardingWindowState(
    IWindowState saved, WindowChain chain, IChildInfo childInfo, IWindow nameWindow, IWindow interestsWindow) : IWindowState
{
    public bool TryGetLastSavedWindow([NotNullWhen(true)] out IWindow? window)
    {
        if (!saved.TryGetLastSavedWindow(out window))
            return false;

        var latest = !childInfo.Child.IsValid ? nameWindow
            : childInfo.GetInterestSurvey().AnswersCount == 0 ? interestsWindow
            : window;
        // Moves back but not forward: a window saved after the interests gives way to them if none
        // is chosen, while a name window that stands before them is kept.
        if (chain.Windows.IndexOf(latest) < chain.Windows.IndexOf(window))
            window = latest;
        return true;
    }
}
