using Sprindle.Children.Levels;
using Sprindle.Children.Rewards;

namespace Sprindle.Scenes.Children;

/// <summary>What each place awards at each level: a medal, and at the end of the path a certificate. See assets/series.</summary>
public static class RewardCatalogue
{
    public static ChildLevelRewardDataConfig ByLevel =>
        Config.Load<ChildLevelRewardDataConfig>(ChildLevelRewardDataConfig.AssetName);

    public static RewardDataStorageConfig Storage => Config.Load<RewardDataStorageConfig>(RewardDataStorageConfig.AssetName);

    public static ShareRewardConfig ShareText => Config.Load<ShareRewardConfig>(ShareRewardConfig.AssetName);

    private static List<ChildLevelType> Levels => ChildLevelChainFactory.GetInstance().AllChildLevels;

    private static ChildLevelNameConfig LevelNames => Config.Load<ChildLevelNameConfig>(ChildLevelNameConfig.AssetName);

    [Asset(ChildLevelRewardDataConfig.AssetName)]
    private static ChildLevelRewardDataConfig Rewards()
    {
        var names = Content.Table("series/medals").ToDictionary(row => row[0], row => row[1]);
        return new(Levels.ToDictionary(level => level, level => new LocationRewardDataConfig(LocationOrder.All.ToDictionary(
            place => place, place => place == LocationOrder.All.Last() ? Certificate(level) : Medal(level, place)))));

        BaseRewardDataConfig Medal(ChildLevelType level, LocationType place)
        {
            var row = $"{level}/{place}".ToLowerInvariant();
            return new AchievementDataConfig($"medals/{row}", names[row], $"medals/{row}", $"voice/medals/{row}");
        }
    }

    private static CertificateDataConfig Certificate(ChildLevelType level)
    {
        var id = $"certificates/{level}".ToLowerInvariant();
        return new(id, $"{LevelNames.GetName(level)} Certificate", id, level);
    }

    [Asset(RewardDataStorageConfig.AssetName)]
    private static RewardDataStorageConfig All() =>
        new([.. Levels.SelectMany(level => ByLevel.GetLocationRewardDataByChildLevel(level).GetAllRewards())]);

    [Asset(ShareRewardConfig.AssetName)]
    private static ShareRewardConfig Share() => new("Look what we earned on Sprindle's {0} learning path!", LevelNames);
}
