using System.Globalization;
using Sprindle.Children.Levels;

namespace Sprindle.Children.Rewards;

/// <summary>Every reward there is.</summary>
public sealed record RewardDataStorageConfig(IReadOnlyList<BaseRewardDataConfig> RewardDataList)
{
    public const string AssetName = "Reward Data Storage Config";
}

/// <param name="shareText">Its "{0}" stands for the level's name.</param>
public sealed class ShareRewardConfig(string shareText, ChildLevelNameConfig childLevelNameConfig) : IRewardShareText
{
    public const string AssetName = "Share Reward Config";

    public string GetShareText(ChildLevelType level) =>
        string.Format(CultureInfo.InvariantCulture, shareText, childLevelNameConfig.GetName(level));
}
