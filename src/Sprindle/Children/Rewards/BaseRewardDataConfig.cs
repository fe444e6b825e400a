namespace Sprindle.Children.Rewards;

/// <summary>The authored description of one reward.</summary>
public abstract class BaseRewardDataConfig(string id, string rewardName, AssetReference? pictureAsset) : IRewardID
{
    public string ID => id;

    public string RewardName => rewardName;

    public AssetReference? PictureAsset => pictureAsset;

    public abstract RewardType RewardType { get; }

    /// <summary>A new reward object, which the caller disposes.</summary>
    public abstract IReward ToReward();
}

public sealed class AchievementDataConfig(string id, string rewardName, AssetReference? pictureAsset, AssetReference? soundAsset)
    : BaseRewardDataConfig(id, rewardName, pictureAsset)
{
    public AssetReference? SoundAsset => soundAsset;

    public override RewardType RewardType => RewardType.Achievement;

    public override IReward ToReward() => new AchievementReward(this);
}

public sealed class CertificateDataConfig(string id, string rewardName, AssetReference? pictureAsset, ChildLevelType childLevel)
    : BaseRewardDataConfig(id, rewardName, pictureAsset)
{
    public override RewardType RewardType => RewardType.Certificate;

    public override IReward ToReward() => new CertificateReward(this, childLevel);
}
