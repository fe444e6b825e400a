/*
 * Checks the games that the curriculum deals to each level against the catalogue, the homes of
 * games and the stops of the places. The tests read Curriculum.GamesOf as one flat list in playing
 * order and cut it into chunks of GamesPerPlace to learn which place a game falls in. An app is
 * started just where the stops themselves are needed, and one test builds a small Dealer of its
 * own to see how room is shared out. Patterns such as "* to 5" convert to a GameChoice, which
 * picks games by match.
 */
using Sprindle.LearningPath.Levels;
using Sprindle.Scenes.Children;
using Sprindle.Scenes.LearningPath;
using Sprindle.Scenes.LearningPath.Curriculum;
using Sprindle.Tests.Children;
using static Sprindle.Scenes.Games.Framework.Entries.Categories;

namespace Sprindle.Tests.LearningPath;

/// <summary>The sixty lists of the path. <see cref="KeepsakeTests"/> checks their rewards and stickers.</summary>
public class CurriculumTests
{
    /// <summary>
    /// Enum.GetValues sorts by value, so the levels stand in ascending order; the slice of the
    /// first three levels further down depends on that.
    /// </summary>
    private static readonly ChildLevelType[] Levels = [.. Enum.GetValues<ChildLevelType>().Except([ChildLevelType.None])];

    public static TheoryData<ChildLevelType> EachLevel => [.. Levels];

    [Theory]
    [MemberData(nameof(EachLevel))]
    public void Each_place_has_all_its_stops_one_prize_and_suitable_games_unlike_their_neighbours(ChildLevelType level)
    {
        using var app = Player.BeforeAnyScene();
        var paths = Config.Load<ChildLocationLevelsConfig>(ChildLocationLevelsConfig.AssetName);
        foreach (var place in Places.All)
        {
            var stops = paths.GetLocationLevelsConfig(level).GetLevels(place.Location).GetLevels();
            Assert.Equal(place.Stops.Count, stops.Count);
            // Assert.Single hands back the one prize stop and fails on none or several. Comparing
            // it with the last stop then makes sure that something still follows the prize.
            Assert.NotSame(stops[^1], Assert.Single(stops, stop => stop.LevelType == LevelType.Prize));
        }

        var games = Curriculum.GamesOf(level);
        Assert.All(games, game => Assert.True(game.IsFor(level) && game.Game.Load() is not null, game.Name));
        // Zipping the list with itself moved on by one pairs each game with the next, across the
        // borders of places too.
        Assert.All(games.Zip(games.Skip(1)), pair => Assert.NotEqual(pair.First.Kind, pair.Second.Kind));
        // The first chunk of games goes with the first place, the second with the next, and so on.
        // A game without a home falls back to the place it was dealt to and so passes anywhere.
        Assert.All(LocationOrder.All.Zip(games.Chunk(Curriculum.GamesPerPlace)), place =>
            Assert.All(place.Second, game => Assert.Equal(place.First, GameHomes.Of(game) ?? place.First)));
    }

    [Fact]
    public void No_game_comes_twice_and_nothing_in_the_tables_is_misspelt_or_never_played()
    {
        Assert.Distinct(Levels.SelectMany(Curriculum.GamesOf).Select(game => game.Name));
        // Each row is a fault with its label: a choice that matches nothing in the level's
        // catalogue, or a skill from which no game was dealt.
        Assert.Empty(
            from level in Levels
            from skill in Curriculum.Skills[level]
            from choice in skill.Choices
            where !Catalogue.For(level).Any(choice.Matches) || !skill.Among(Curriculum.GamesOf(level)).Any()
            select $"{level}, {skill.Name}: {choice.Label}");
        Assert.All(GameHomes.ByPlace.Values.SelectMany(choices => choices),
            choice => Assert.True(Catalogue.All.Any(choice.Matches), choice.Label));
    }

    [Fact]
    public void Toddlers_neither_read_nor_count_and_sums_wait_for_kindergarten()
    {
        // Stories and rhymes are read to them.
        Assert.All(Curriculum.GamesOf(ChildLevelType.Toddler).Where(game => game.Category != Books && game.Category != Rhymes),
            game => Assert.Equal(MenuTab.Play, game.Category.Tab));
        Assert.All(Levels[..3].SelectMany(Curriculum.GamesOf),
            game => Assert.DoesNotContain(game.Category, new[] { Sums, TensAndOnes, Spelling, Sentences, BuildWords }));
    }

    [Theory]
    [InlineData(ChildLevelType.Toddler, "* Twins 1", "* Twins 2")]
    [InlineData(ChildLevelType.PreK1, "* to 5", "* to 10")]
    [InlineData(ChildLevelType.PreK1, "Letter ? Puzzle", "ABC Train 3")]
    [InlineData(ChildLevelType.PreK2, "* to 10", "* to 20")]
    [InlineData(ChildLevelType.Kindergarten, "* to 5", "*Sums to 10")]
    [InlineData(ChildLevelType.Grade, "*Cards to 10", "*Sums to 20")]
    [InlineData(ChildLevelType.Grade, "* Sentences", "* Riddles")]
    public void What_is_easier_is_finished_before_what_is_harder_begins(ChildLevelType level, string easier, string harder)
    {
        // Last and First throw on an empty sequence, so a pattern that matches no game fails the
        // test as well.
        Assert.True(StopsOf(easier).Last() < StopsOf(harder).First());

        IEnumerable<int> StopsOf(GameChoice choice) =>
            Curriculum.GamesOf(level).Index().Where(stop => choice.Matches(stop.Item)).Select(stop => stop.Index);
    }

    [Fact]
    public void A_new_skill_thins_the_others_and_too_few_games_are_refused()
    {
        var dealer = new Dealer(places: 3, gamesPerPlace: 4, homeOf: _ => null);
        Skill letters = new("Letters", 1, 3, 6, AbcPuzzle), shapes = new("Shapes", 1, 3, 6, Shapes);

        var dealt = dealer.Deal([letters, shapes, new("Memory", 2, 3, 6, Memory)], Catalogue.All);

        // Three places of four games make 12 stops, and the three skills get 4 each.
        Assert.Equal([4, 4, 4], dealt.CountBy(game => game.Category).Select(category => category.Value));
        Assert.Equal("AGNT", string.Concat(dealt.Where(game => game.Category == AbcPuzzle).Select(game => game.Icon.Text)));
        Assert.Throws<ContentException>(() => dealer.Deal([shapes], Catalogue.All));

        var kept = dealer.Deal([letters, shapes with { IsWhole = true }, new("Memory", 2, 3, 6, Memory)], Catalogue.All);
        // Marked whole, Shapes holds 6 of the 12 stops and the other two skills are left with 3
        // each.
        Assert.Equal([3, 6, 3], new[] { AbcPuzzle, Shapes, Memory }.Select(category => kept.Count(game => game.Category == category)));
    }

    [Theory]
    [InlineData(ChildLevelType.Toddler, "Peek *", 2)]
    [InlineData(ChildLevelType.PreK1, "Peek *", 2)]
    [InlineData(ChildLevelType.PreK2, "Peek *", 2)]
    [InlineData(ChildLevelType.PreK2, "The Sound of ?", 13)]
    [InlineData(ChildLevelType.Kindergarten, "The Sound of ?", 13)]
    public void A_skill_given_whole_keeps_all_its_stops_however_full_the_level(ChildLevelType level, string games, int stops)
    {
        GameChoice choice = games;
        Assert.Equal(stops, Curriculum.GamesOf(level).Count(choice.Matches));
    }
}
