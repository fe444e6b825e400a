namespace Sprindle.RewardSystem.Data;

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

public interface IRewardGetter
{
    /// <summary>
    /// A new reward object, which the caller disposes. An unknown id throws <see cref="KeyNotFoundException"/>.
    /// </summary>
    IReward GetReward(string id);
}

/// <summary>A reward with everything loaded that is needed to show it.</summary>
public interface IRewardData
{
    string Name { get; }

    Maybe<AudioClip> Sound { get; }

    Sprite? Picture { get; }
}

/// <summary>An entry in a list of rewards.</summary>
public interface IRewardInfoData
{
    string Name { get; }

    Sprite? Picture { get; }

    bool IsAcquired { get; }
}

public sealed record LoadedRewardData(string Name, Maybe<AudioClip> Sound, Sprite? Picture, RewardType RewardType) : IRewardData;

public sealed record RewardInfoData(Sprite? Picture, bool IsAcquired, IReward Reward) : IRewardInfoData
{
    public string Name => Reward.Name;
}

public interface IRewardShareText
{
    string GetShareText(ChildLevelType level);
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
