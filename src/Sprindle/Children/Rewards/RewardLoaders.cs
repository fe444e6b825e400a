/*
 * Loads what is needed to show rewards and ties each reward to a lifetime that disposes it.
 * RewardLoader awaits the picture and, for an achievement, the sound, then has the outer lifetime
 * adopt the reward. RewardLoaderComponent does this with a lifetime of its own, which ends when it
 * is disabled. RewardInfoDataLoader serves lists: it loads only pictures and asks a predicate
 * whether each reward is won.
 */
using Sprindle.Foundation.Lifetimes;

namespace Sprindle.Children.Rewards;

// A loader takes the reward over, and disposes it when its lifetime ends.

public interface IRewardLoader
{
    Task<IRewardData> LoadAsync(IReward reward);
}

public interface IRewardInfoDataLoader
{
    Task<IReadOnlyList<IRewardInfoData>> LoadAsync(IEnumerable<IReward> rewards, Predicate<IReward> wonPredicate);

    Task<IRewardInfoData> LoadAsync(IReward reward, Predicate<IReward> wonPredicate);
}

public sealed class RewardLoader(OuterLifetime outerLifetime) : IRewardLoader
{
    public async Task<IRewardData> LoadAsync(IReward reward)
    {
        try
        {
            var picture = await reward.GetPictureAsync();
            var sound = reward is IAchievementReward achievement ? await achievement.GetSoundAsync() : null;
            return new LoadedRewardData(reward.Name, sound ?? Maybe<AudioClip>.None, picture, reward.RewardType);
        }
        finally
        {
            // Runs after a failed load too, so a reward whose sound fails still has an owner to
            // release its picture.
            outerLifetime.LifetimeDefinition.Adopt(reward);
        }
    }
}

/// <summary>Keeps what it loads until it is disabled.</summary>
public sealed class RewardLoaderComponent : Component, IRewardLoader
{
    private LifetimeDefinition _lifetimeDefinition = LifetimeDefinition.FromEternal();

    public Task<IRewardData> LoadAsync(IReward reward) => new RewardLoader(_lifetimeDefinition).LoadAsync(reward);

    protected override void Enabled()
    {
        // Only a definition that Disabled has ended is replaced; the first enabling keeps the one
        // made with the field.
        if (_lifetimeDefinition.IsTerminated)
            _lifetimeDefinition = LifetimeDefinition.FromEternal();
    }

    protected override void Disabled() => _lifetimeDefinition.Terminate();
}

public sealed class RewardInfoDataLoader(ILifetime lifetime) : IRewardInfoDataLoader
{
    /// <summary>
    /// The loads run together, yet the results keep the order of the rewards; one failure fails the
    /// whole list.
    /// </summary>
    public async Task<IReadOnlyList<IRewardInfoData>> LoadAsync(IEnumerable<IReward> rewards, Predicate<IReward> wonPredicate) =>
        await Task.WhenAll(rewards.Select(reward => LoadAsync(reward, wonPredicate)));

    public async Task<IRewardInfoData> LoadAsync(IReward reward, Predicate<IReward> wonPredicate)
    {
        // Handed over before the load, which may outlast the lifetime.
        lifetime.Add(reward);
        return new RewardInfoData(await reward.GetPictureAsync(), wonPredicate(reward), reward);
    }
}
