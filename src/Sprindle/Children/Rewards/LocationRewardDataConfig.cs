namespace Sprindle.Children.Rewards;

public interface ILocationRewardGetter
{
    IRewardID GetReward(LocationType location);
}

/// <summary>The reward of each location on the path of one child level.</summary>
public sealed class LocationRewardDataConfig(Dictionary<LocationType, BaseRewardDataConfig> locationRewards)
    : ILocationRewardGetter
{
    public BaseRewardDataConfig GetRewardByLocation(LocationType location) => locationRewards[location];

    public IRewardID GetReward(LocationType location) => GetRewardByLocation(location);

    public IEnumerable<BaseRewardDataConfig> GetAllRewards() => locationRewards.Values;
}

/// <summary>The rewards of every child level. Each level has exactly one certificate among them.</summary>
public sealed class ChildLevelRewardDataConfig(Dictionary<ChildLevelType, LocationRewardDataConfig> rewardDataConfigs)
    : ICertificatesGetter
{
    public const string AssetName = "Child Level Reward Data Config";

    public LocationRewardDataConfig GetLocationRewardDataByChildLevel(ChildLevelType level) => rewardDataConfigs[level];

    public List<ICertificateReward> GetCertificates() =>
    [
        .. rewardDataConfigs.Values
            .Select(level => level.GetAllRewards().Single(reward => reward.RewardType == RewardType.Certificate))
            .Select(certificate => (ICertificateReward)certificate.ToReward()),
    ];
}
