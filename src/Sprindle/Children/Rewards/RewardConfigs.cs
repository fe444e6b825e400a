using System.Globalization;
using Sprindle.Children.Levels;

namespace Sprindle.Children.Rewards;

/// <summary>Every reward there is.</summary>
public sealed record RewardDataStorageConfig(IReadOnlyList<BaseRewardDataConfig> RewardDataList)
{
    public const string AssetName = "Reward Data Storage Config";
}

/// <param name="shareTerm">The term of the text; its "{0}" stands for the level's name.</param>
public sealed class ShareRewardConfig(string shareTerm, ChildLevelNameConfig childLevelNameConfig) : IRewardShareText
{
    public const string AssetName = "Share Reward Config";

    public string GetShareText(ChildLevelType level) =>
        string.Format(CultureInfo.InvariantCulture, Localization.Text(shareTerm), childLevelNameConfig.GetName(level));
}
