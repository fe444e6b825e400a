using Sprindle.Children.Progress;
using Sprindle.LearningPath.Path;

namespace Sprindle.LearningPath.Levels;

/// <summary>Where a level of the location that is shown stands in the child's progress.</summary>
public sealed class LevelPassedChecker(IPathInfo pathInfo)
{
    public int SelectedLevelIndex => pathInfo.ActivePathItemIndex;

    public bool IsSelectedLevelPassed() => IsPassed(SelectedLevelIndex);

    public static bool IsPassed(int levelIndex)
    {
        var progress = LearningPathProgressFactory.GetInstance();
        return progress.CurrentLocation.CompareWith(LocationExtension.GetCurrentSessionLocation()) switch
        {
            ComparisionType.Equal => levelIndex <= progress.CurrentLevelIndex,
            var order => order == ComparisionType.Greater,
        };
    }

    /// <summary>Whether this is the one level that moves the progress on.</summary>
    public static bool IsNext(int levelIndex)
    {
        var progress = LearningPathProgressFactory.GetInstance();
        return progress.CurrentLocation == LocationExtension.GetCurrentSessionLocation()
            && levelIndex == progress.NextLevelIndex;
    }
}
