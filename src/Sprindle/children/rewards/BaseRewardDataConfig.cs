using Sprindle.RewardSystem.Data;

namespace Sprindle.RewardSystem.Configs;

/// <summary>The authored description of one reward.</summary>
public abstract class BaseRewardDataConfig(string id, string rewardName, AssetReference pictureAsset) : IRewardID
{
    public string ID => id;

    public string RewardName => rewardName;

    public AssetReference PictureAsset => pictureAsset;

    public abstract RewardType RewardType { get; }

    /// <summary>A new reward object, which the caller disposes.</summary>
    public abstract IReward ToReward();
}
