/*
 * Finds the reward in two lookups, first the set for the child's level, then the location within
 * that set.
 */
using Sprindle.Children.Progress;
using Sprindle.Children.Rewards;

namespace Sprindle.LearningPath.Rewards;

public interface IWonRewardFinder
{
    /// <summary>The reward of the location shown, at the child's level. The caller owns it.</summary>
    IReward Find();
}

public sealed class WonRewardFinder(ILearningPathSession session, IChildInfo childInfo, ChildLevelRewardDataConfig rewards)
    : IWonRewardFinder
{
    public IReward Find()
    {
        try
        {
            var ofLevel = rewards.GetLocationRewardDataByChildLevel(childInfo.CurrentChildLevel);
            return ofLevel.GetRewardByLocation(session.CurrentLocation).ToReward();
        }
        catch (Exception exception)
        {
            // Logged and thrown on, so the caller gets the failure and not a missing reward.
            Logbook.Info($"Reward Finder Exception : {exception.Message}");
            throw;
        }
    }
}
