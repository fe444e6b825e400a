/*
 * Gives the tests of this namespace an app with small content, short names for the current stores,
 * and ways to change and read back one child's records. Start or Reopen must come first, since
 * both put the content in place after the app is up. PlayALittle then changes each record,
 * Belongings shows them through the stores, and Stored shows them as they lie in a file. Other
 * tests spell out the values that PlayALittle leaves behind, so the two have to change together.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Sprindle.Children.Balance;
using Sprindle.Children.Progress;
using Sprindle.Children.Rewards;
using Sprindle.Children.Shops;
using Sprindle.Children.Stickers;
using Sprindle.Children.Stores;
using Sprindle.LearningPath.Levels;

namespace Sprindle.Tests.Children;

/// <summary>The children's stores by short names, over content small enough to play through.</summary>
internal static class Family
{
    public const int LevelsPerLocation = 3;

    public static readonly ProductItem Hat = new("hat", "Hat", 30), Puppy = new("puppy", "Puppy", 20);

    /// <summary>
    /// Like the properties below, it asks the factory at every use, so that no test holds on to a
    /// store from before a restart.
    /// </summary>
    public static IBalance Candies => CurrencyBalanceTraderFactory.GetInstance();

    public static ILearningPathProgress Progress => LearningPathProgressFactory.GetInstance();

    public static ILearningPathSession Session => LearningPathSessionFactory.GetInstance();

    public static ILocationStickerRepository WonStickers => LocationStickerRepositoryFactory.GetInstance();

    public static IRewardRepository WonRewards => RewardRepositoryFactory.GetInstance();

    public static IPetParkRepository Park => PetParkRepositoryFactory.GetInstance();

    public static IShopRepository PetShop => ShopRepositoryFactory.GetRepository(ShopType.PetShop);

    public static IShopRepository ClothingShop => ShopRepositoryFactory.GetRepository(ShopType.ClothingShop);

    /// <summary>
    /// Each call makes a new repository over the same file, Games/Favorites.txt, so a second call
    /// sees what the first one saved. The capacity belongs to the object and not to the file.
    /// </summary>
    public static IGamesRepository GameList(int capacity = -1) =>
        new ChildGamesRepository(ChildInfoFactory.GetInstance(), ChildStore.File<GameData>("Favorites", "Games"), capacity);

    public static Player Start()
    {
        var app = Player.Bare();
        ProvideContent();
        return app;
    }

    /// <summary>
    /// Use this instead of Restart wherever the stores are read afterwards, so that they meet the
    /// small content again.
    /// </summary>
    public static void Reopen(this Player app, Action? meanwhile = null)
    {
        app.Restart(meanwhile: meanwhile);
        ProvideContent();
    }

    /// <summary>Changes every one of the current child's records.</summary>
    public static void PlayALittle()
    {
        // Topping up comes first, as a new child has nothing to withdraw from; 30 is left.
        Candies.TopUp(50);
        Candies.Withdraw(20);
        // The order matters to the stored result, which is location 1 with level index 0: the
        // level step after the move lands on the first level there.
        Progress.IncrementLocation();
        Progress.IncrementLevel();
        WonStickers.Save("owl", LocationType.Beach, 2);
        WonRewards.Add("medal");
        GameList().TryAdd(new Game("Maze 1"));
        Park.SetPetIdAsCurrent("puppy");
        PetShop.Purchase(Puppy);
        ClothingShop.Purchase(Hat);
    }

    /// <summary>What the current child has, by the file that holds it.</summary>
    public static Dictionary<string, string> Belongings() => new()
    {
        ["Currency/Balance.txt"] = $"{Candies.Value}",
        ["Learning Path/ChildrenLearningPathProgress.txt"] = $"{Progress.CurrentLocation} {Progress.CurrentLevelIndex}",
        ["Stickers/WonStickers.txt"] = string.Concat(WonStickers.GetWonStickers()),
        ["Reward/Reward Data.txt"] = string.Concat(WonRewards.GetWonRewardIDs()),
        ["Games/Favorites.txt"] = string.Concat(GameList().GetGames().Select(game => game.ID)),
        ["MiniGames/Pets.txt"] = $"{Park.GetLastUsedPetID()}",
        ["Shops/Pet Shop.txt"] = $"{PetShop.IsPurchased(Puppy)}",
        ["Shops/Clothing Shop.txt"] = $"{ClothingShop.IsPurchased(Hat)}",
    };

    /// <summary>A record file on one line, with single quotes.</summary>
    public static string Stored(this Player app, string file)
    {
        // Writes may still be waiting, so they are forced out before the file is read.
        FileStore.Current.Flush();
        // Parsing and printing again removes the indentation, and the single quotes let expected
        // values stand in C# strings without escapes.
        return JToken.Parse(File.ReadAllText(Path.Combine(app.DataFolder, file))).ToString(Formatting.None).Replace('"', '\'');
    }

    private static void ProvideContent()
    {
        // The array holds three nulls: the number of levels is all that is needed as long as
        // nothing looks into one.
        var levels = new LevelListConfig(new ILocationLevel[LevelsPerLocation]);
        // The lambda states its return type because the dictionary must hold ILevels; it would
        // otherwise be inferred with LevelListConfig, and dictionaries do not convert between the
        // two.
        var path = new LocationLevelsConfig(
            Enum.GetValues<LocationType>().ToDictionary(location => location, ILevels (_) => levels));
        Config.Provide(
            ChildLocationLevelsConfig.AssetName,
            new ChildLocationLevelsConfig(Enum.GetValues<ChildLevelType>().ToDictionary(level => level, _ => path)));
        // Tests count on exactly these three: once owl is won, only bee and cat are left to offer.
        Config.Provide(StickersConfig.AssetName, new StickersConfig([new("owl"), new("bee"), new("cat")]));
        Config.Provide(ChildLevelRewardDataConfig.AssetName, new ChildLevelRewardDataConfig([]));
    }
}
