using Sprindle.Foundation.Scenes.Info;
using Sprindle.Scenes.Children;
using Sprindle.Scenes.Games.Framework.Entries;
using Sprindle.Scenes.LearningPath.Curriculum;

namespace Sprindle.Playing.Monkey;

/// <summary>A screen or a kind of game, and the play commands that lead there from the app's very first start.</summary>
public sealed record StartingPoint(string Name, Func<Random, IEnumerable<string>> Commands)
{
    private static readonly ChildLevelType[] Levels = [.. Enum.GetValues<ChildLevelType>().Except([ChildLevelType.None])];

    // The prize and the celebration come up most, with the games before them.
    private static readonly int[] LevelsPassed =
    [
        .. Enumerable.Range(0, Curriculum.GamesPerPlace + 2),
        Curriculum.PrizeIndex - 1, Curriculum.PrizeIndex, Curriculum.PrizeIndex,
        Curriculum.GamesPerPlace, Curriculum.GamesPerPlace + 1,
    ];

    /// <summary>Its share of the time. A visit that begins where many ways part has farther to roam.</summary>
    public int Stay { get; private init; } = 1;

    /// <summary>
    /// If set, its visits of one seed are made on one device, as a child's own keeps its data and its clock between one
    /// opening of the app and the next: each visit after the first opens the app on what the last one left, at the time
    /// it ended, and runs these commands in place of <see cref="Commands"/>.
    /// </summary>
    public string[]? OnTheSameDevice { get; private init; }

    public static List<StartingPoint> All()
    {
        using var app = Player.Bare();
        var places = LocationOrder.All.ToDictionary(LocationSceneMapperFactory.GetInstance().GetScene);
        return
        [
            .. from scene in Config.Load<SceneInfoConfig>(SceneInfoConfig.AssetName).SceneTypes
               where scene != SceneType.Transition && !GameSceneMapperFactory.GetInstance().IsGameScene(scene)
               select places.TryGetValue(scene, out var place) ? Of(place) : Of(scene),
            .. Catalogue.All.GroupBy(game => game.Kind.Name).Select(kind => Of(kind.Key, [.. kind])),
            Gate,
        ];
    }

    /// <summary>The parents' gate raised on the menu, for a child to get through if it can.</summary>
    private static StartingPoint Gate { get; } =
        new("parents' gate", random => FromMenu(random, Levels, "click Parents"))
        {
            OnTheSameDevice = [$"wait for {SceneType.MainMenu}", "click Parents"],
        };

    private static StartingPoint Of(SceneType scene) => new($"screen {scene}", random => scene switch
    {
        SceneType.Splash => [],
        SceneType.GameCategoryMap => FromMenu(random, Levels, $"open category {random.Pick(Catalogue.All).Category.Name}"),
        _ => FromMenu(random, Levels, $"open scene {scene}"),
    })
    { Stay = scene == SceneType.MainMenu ? 10 : 2 };

    private static StartingPoint Of(LocationType place) =>
        new($"place {place}", random => FromMenu(random, Levels, $"path {place} {random.Pick(LevelsPassed)}")) { Stay = 2 };

    private static StartingPoint Of(string kind, GameEntry[] games) => new($"game {kind}", random =>
    {
        var game = random.Pick(games);
        return FromMenu(random, [.. Levels.Where(game.IsFor)], $"open game {game.Name}");
    });

    private static string[] FromMenu(Random random, ChildLevelType[] levels, string opening) =>
    [
        $"child {random.Pick(levels)} {random.Pick(Enum.GetValues<CharacterType>())}",
        $"language {(random.Next(4) == 0 ? Localization.Spanish : Localization.English)}",
        $"candies {random.Pick([0, 30, 1000])}",
        "restart",
        $"wait for {SceneType.MainMenu}",
        opening,
    ];
}
