namespace Sprindle.Children.Rewards;

/// <summary>The authored description of one reward.</summary>
public abstract class BaseRewardDataConfig(string id, string rewardName, AssetReference? pictureAsset) : IRewardID
{
    public string ID => id;

    /// <summary>The name that is shown: the text of <see cref="NameTerm"/> if there is one, else as it was authored.</summary>
    public string RewardName => Localization.TextOr(NameTerm(id), rewardName);

    public virtual AssetReference? PictureAsset => pictureAsset;

    public abstract RewardType RewardType { get; }

    /// <summary>The term of a reward's name in another language, by its permanent id.</summary>
    public static string NameTerm(string id) => $"names/{id}";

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

/// <summary>A certificate's picture has words on it, so it has one for each language; English is the one given first.</summary>
public sealed class CertificateDataConfig(
    string id, string rewardName, AssetReference? pictureAsset, ChildLevelType childLevel, AssetReference? spanishPicture = null)
    : BaseRewardDataConfig(id, rewardName, pictureAsset)
{
    public override AssetReference? PictureAsset =>
        Localization.Language == Localization.Spanish && spanishPicture is not null ? spanishPicture : base.PictureAsset;

    public override RewardType RewardType => RewardType.Certificate;

    public override IReward ToReward() => new CertificateReward(this, childLevel);
}
