namespace Sprindle.LearningPath.Location.RewardSystem.View;

public interface IWonRewardPerformanceCompletedNotifier
{
    /// <summary>The child has collected the location's reward, and the path may move on.</summary>
    event Action? OnWonRewardPerformanceCompleted;
}
