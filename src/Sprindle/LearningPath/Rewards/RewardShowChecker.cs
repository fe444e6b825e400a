/*
 * Decides whether a reward is to be handed out; WonRewardController asks it through the factory.
 */
using Sprindle.Children.Progress;
using Sprindle.Children.Rewards;

namespace Sprindle.LearningPath.Rewards;

public interface IRewardShowChecker
{
    bool ShouldShowReward();
}

/// <summary>A reward is due on the screen of the location just finished, until it has been received.</summary>
public sealed class RewardShowChecker(ILearningPathProgress progress, ILocationRewardRepository rewards) : IRewardShowChecker
{
    /// <summary>
    /// Tested in this order, and the first false ends it: if progress stands at another location
    /// than the session's, neither the levels nor the received rewards are looked up.
    /// </summary>
    public bool ShouldShowReward() =>
        progress.CurrentLocation == LocationExtension.GetCurrentSessionLocation()
        && progress.AllLevelsPassed
        && !rewards.HasReceivedRewardOnThisLocation(progress.CurrentLocation);
}

public static class RewardShowCheckerFactory
{
    private static readonly PerRun<IRewardShowChecker> Instance = new(() =>
        new RewardShowChecker(LearningPathProgressFactory.GetInstance(), LocationRewardRepositoryFactory.GetInstance()));

    public static IRewardShowChecker GetInstance() => Instance.Value;
}
