namespace Sprindle.Children.Progress;

public interface ILearningPathIncrementNotifier
{
    /// <summary>A level was passed in a location whose levels were all passed already.</summary>
    event Action? OnAllLevelsPassed;

    void NotifyAboutAllLevelPassed();

    void NotifyAboutLevelIncremented();

    void NotifyAboutAllLocationsPassed();
}
