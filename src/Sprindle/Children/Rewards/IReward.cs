namespace Sprindle.Children.Rewards;

public enum RewardType { None, Achievement, Certificate }

public interface IRewardID
{
    /// <summary>Permanent: it is all that a child's record keeps of a reward.</summary>
    string ID { get; }

    RewardType RewardType { get; }
}

/// <summary>What a finished location pays. It owns what it loads, until it is disposed.</summary>
public interface IReward : IRewardID, IDisposable
{
    string Name { get; }

    Task<Sprite?> GetPictureAsync();
}

public interface IAchievementReward : IReward
{
    /// <summary>The spoken description; null when it has none.</summary>
    Task<AudioClip?> GetSoundAsync();
}

public interface ICertificateReward : IReward
{
    ChildLevelType ChildLevel { get; }
}

public interface ICertificatesGetter
{
    /// <summary>A new reward object for each child level; the caller disposes them.</summary>
    List<ICertificateReward> GetCertificates();
}

public interface IRewardShareText
{
    string GetShareText(ChildLevelType level);
}
