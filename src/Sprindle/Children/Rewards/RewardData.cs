namespace Sprindle.Children.Rewards;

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
