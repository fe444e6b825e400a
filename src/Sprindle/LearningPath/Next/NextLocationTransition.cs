using Sprindle.Children.Levels;
using Sprindle.Children.Progress;

namespace Sprindle.LearningPath.Next;

/// <summary>
/// Takes the child from the location just finished to the next, or to the start of a new child level. It acts once.
/// </summary>
public sealed class NextLocationTransition(ChildLevelLocationChecker childLevelChecker) : Component
{
    private readonly Trigger _isRunning = new();

    /// <summary>Whether the location shown is the one the child has reached, with all its levels passed.</summary>
    public static bool IsDue => LearningPathProgressFactory.GetInstance() is { AllLevelsPassed: true } progress
        && progress.CurrentLocation == LocationExtension.GetCurrentSessionLocation();

    public void Run()
    {
        if (!IsDue || !_isRunning.Value)
            return;

        var isPromoted = childLevelChecker.CheckChildLevel();
        LearningPathSessionFactory.GetInstance().CurrentLevelIndex = 0;
        if (!isPromoted)
            LearningPathProgressFactory.GetInstance().IncrementLocation();
        LocationTransitionFactory.GetInstance().GoToCurrentLocation();
    }
}
