/*
 * Passes news of progress along the path to subscribers, synchronously and on the caller's thread;
 * without subscribers a notification does nothing.
 */
namespace Sprindle.Children.Progress;

public sealed class LearningPathIncrementNotifier : ILearningPathIncrementNotifier
{
    /// <summary>
    /// Not part of ILearningPathIncrementNotifier, so code holding the factory's result as that
    /// interface can subscribe only to OnAllLevelsPassed.
    /// </summary>
    public event Action? OnLevelIncremented;

    public event Action? OnAllLevelsPassed;

    public event Action? OnAllLocationsPassed;

    public void NotifyAboutAllLevelPassed() => OnAllLevelsPassed?.Invoke();

    public void NotifyAboutLevelIncremented() => OnLevelIncremented?.Invoke();

    public void NotifyAboutAllLocationsPassed() => OnAllLocationsPassed?.Invoke();
}

public static class LearningPathIncrementNotifierFactory
{
    private static readonly PerRun<LearningPathIncrementNotifier> Instance = new(() => new());

    public static ILearningPathIncrementNotifier GetInstance() => Instance.Value;
}
