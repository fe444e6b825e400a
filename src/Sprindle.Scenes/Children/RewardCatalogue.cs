/*
 * Builds a reward for each pair of level and location, and gives access to the finished configs.
 * Rewards joins the level chain and LocationOrder with the names in the content tables. All then
 * flattens that config into one list, reading it back through Config.Load, so it depends on the
 * asset that Rewards makes.
 */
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
        // Keyed by the first column, which must not repeat. A medal without a row here throws when
        // the config is built; the last place needs none.
        var names = Content.Table("series/medals").ToDictionary(row => row[0], row => row[1]);
        return new(Levels.ToDictionary(level => level, level => new LocationRewardDataConfig(LocationOrder.All.ToDictionary(
            place => place, place => place == LocationOrder.All.Last() ? Certificate(level) : Medal(level, place)))));

        BaseRewardDataConfig Medal(ChildLevelType level, LocationType place)
        {
            // Grade at the Beach gives "grade/beach", which finds the name and also forms the
            // medal's id, picture and voice paths.
            var row = $"{level}/{place}".ToLowerInvariant();
            return new AchievementDataConfig($"medals/{row}", names[row], $"medals/{row}", $"voice/medals/{row}");
        }
    }

    // The English name is made from the table, not from the level's name, which is shown in the language of the moment.
    private static CertificateDataConfig Certificate(ChildLevelType level)
    {
        var row = level.ToString().ToLowerInvariant();
        // Single throws unless exactly one row matches the level, so a new level needs its own
        // row.
        var title = Content.Table("series/certificates").Single(cells => cells[0] == row)[1];
        return new($"certificates/{row}", $"{title} Certificate", $"certificates/{row}", level, $"certificates/es/{row}");
    }

    [Asset(RewardDataStorageConfig.AssetName)]
    private static RewardDataStorageConfig All() =>
        new([.. Levels.SelectMany(level => ByLevel.GetLocationRewardDataByChildLevel(level).GetAllRewards())]);

    [Asset(ShareRewardConfig.AssetName)]
    private static ShareRewardConfig Share() => new("rewards/share", LevelNames);
}
