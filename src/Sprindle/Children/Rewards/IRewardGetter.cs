namespace Sprindle.Children.Rewards;

public interface IRewardGetter
{
    /// <summary>
    /// A new reward object, which the caller disposes. An unknown id throws <see cref="KeyNotFoundException"/>.
    /// </summary>
    IReward GetReward(string id);
}

public static class RewardGetterExtension
{
    /// <summary>The rewards of a child's record, in its order. An id that no longer exists is logged and skipped.</summary>
    public static List<IReward> GetKnownRewards(this IRewardGetter getter, IEnumerable<string> ids)
    {
        List<IReward> rewards = [];
        foreach (var id in ids)
        {
            try
            {
                rewards.Add(getter.GetReward(id));
            }
            catch (KeyNotFoundException)
            {
                Logbook.Warning($"The won reward '{id}' does not exist.");
            }
        }

        return rewards;
    }
}
