namespace Sprindle.Children.Rewards;

/// <summary>Turns a stored id back into a reward. Of two configurations with one id the first counts.</summary>
public sealed class RewardGetter(IEnumerable<BaseRewardDataConfig> configs) : IRewardGetter
{
    private readonly Dictionary<string, BaseRewardDataConfig> _rewardData =
        configs.DistinctBy(config => config.ID).ToDictionary(config => config.ID);

    public BaseRewardDataConfig GetRewardDataConfig(string id) => _rewardData[id];

    public IReward GetReward(string id) => GetRewardDataConfig(id).ToReward();
}

public sealed class RewardGetterComponent(RewardDataStorageConfig storage) : Component, IRewardGetter
{
    private RewardGetter? _getter;

    public IReward GetReward(string id) => (_getter ??= new(storage.RewardDataList)).GetReward(id);
}
